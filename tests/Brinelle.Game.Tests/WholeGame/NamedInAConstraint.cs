namespace Brinelle.Game.Core;

/// <summary>
/// A type that the floors test reads as one of the core's, which names the HUD's panel manager only in a constraint, as
/// no signature or body shows.
/// </summary>
internal static class NamedInAConstraint
{
    public static void Take<T>()
        where T : Hud.PanelManager
    {
    }
}
