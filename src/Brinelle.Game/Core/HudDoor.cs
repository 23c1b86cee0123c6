namespace Brinelle.Game.Core;

/// <summary>
/// Where the features find the HUD without naming the screens. The HUD's manager and its bar each hand over, as they are
/// created, how to find the copy that holds their place, so that this finds exactly what they would.
/// </summary>
public static class HudDoor
{
    private static Func<IHud?> _hud = () => null;
    private static Func<IHudBar?> _bar = () => null;

    public static IHud Instance => _hud()!;

    public static IHudBar Bar => _bar()!;

    public static void FollowHud(Func<IHud?> hud) => _hud = hud;

    public static void FollowBar(Func<IHudBar?> bar) => _bar = bar;
}
