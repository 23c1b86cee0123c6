namespace Brinelle.Game.Core;

/// <summary>
/// A type that the floors test reads as one of the core's, which names the HUD's panel manager by a partly qualified name,
/// as a using would never show.
/// </summary>
internal static class PartlyQualified
{
    public static object? Manager() => Hud.PanelManager.Instance;
}
