namespace Brinelle.Game.Aquariums.Scenery;

/// <summary>Colours the sun, the water and the caustics as the material on the light filter says.</summary>
public class TankLighting : Component
{
    private const string Caustics = "_CausticColor";
    private const string Patterns = "_WaterPatterns";

    public MeshRenderer filter = null!;
    public Light sun = null!;
    public Fog water = null!;

    private Material? _applied;

    protected override void OnEnabled() => ShaderValues.Global.Set(Patterns, WaterPatterns.Texture);

    // Trips are drawn with the same shaders, above the water.
    protected override void OnDisabled()
    {
        ShaderValues.Global.Remove(Caustics);
        _applied = null;
    }

    protected override void OnLateFrame()
    {
        if (filter.Material is not { } lamp || lamp == _applied)
            return;

        _applied = lamp;
        sun.Color = lamp.GetColor("_Sun");
        sun.Sky = lamp.GetColor("_Sky");
        sun.Ground = lamp.GetColor("_Bounce");
        water.Color = lamp.GetColor("_Shallows");
        water.DeepColor = lamp.GetColor("_Depths");
        ShaderValues.Global.Set(Caustics, lamp.GetColor("_Caustics"));
    }
}
