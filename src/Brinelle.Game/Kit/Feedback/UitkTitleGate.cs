namespace Brinelle.Game.Kit;

/// <summary>Keeps an element out of sight until the title gives way to the HUD.</summary>
public static class UitkTitleGate
{
    public const string PreTitleClass = "br-pre-title";

    /// <summary>The title has begun to give way to the HUD. The title screen sets it; the kit only reads it.</summary>
    public static bool HudRevealStarted { get; internal set; }

    public static void Sync(Element? element) => element?.SetClass(PreTitleClass, !HudRevealStarted);
}
