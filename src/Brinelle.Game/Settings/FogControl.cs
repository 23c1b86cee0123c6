namespace Brinelle.Game.Settings;

/// <summary>Switches the fog off for players who prefer clear water.</summary>
public static class FogControl
{
    public static void Apply(bool noFog) => Fog.Allowed = !noFog;
}
