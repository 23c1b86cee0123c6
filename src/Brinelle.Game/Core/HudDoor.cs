namespace Brinelle.Game.Core;

/// <summary>
/// Where the features find the HUD without naming the screens. There is none outside the aquarium's scene, so both doors
/// may stay empty and their callers skip what the HUD would show. Start-up has them follow the copies that hold the HUD
/// manager's and the bar's places, so that they find exactly what those would.
/// </summary>
public static class HudDoor
{
    public static OptionalDoor<IHud> HudFilling { get; } = new("HudDoor.Instance", "HUD manager (HUDManager)");

    public static OptionalDoor<IHudBar> BarFilling { get; } = new("HudDoor.Bar", "HUD bar (HudBarUITK)");

    /// <summary>The live HUD manager, or null.</summary>
    public static IHud? Instance => HudFilling.Current;

    /// <summary>The live bar, or null.</summary>
    public static IHudBar? Bar => BarFilling.Current;
}
