namespace Brinelle.Game.Kit;

/// <summary>Keeps an element out of sight until the title gives way to the HUD.</summary>
public static class UitkTitleGate
{
    public const string PreTitleClass = "br-pre-title";

    public static void Sync(Element? element) => element?.SetClass(PreTitleClass, !LaunchAnimator.HudRevealStarted);
}
