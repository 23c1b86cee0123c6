namespace Brinelle.Game.Kit;

/// <summary>
/// Keeps an element out of sight until the title gives way to the HUD, and tells whoever waits for the title when it has
/// gone. The title screen moves it on; the kit and the features only read it.
/// </summary>
public static class UitkTitleGate
{
    public const string PreTitleClass = "br-pre-title";

    /// <summary>Raised once the HUD has fully faded in.</summary>
    public static event Action? OnTitleScreenDismissed;

    /// <summary>The title has begun to give way to the HUD.</summary>
    public static bool HudRevealStarted { get; internal set; }

    /// <summary>The HUD has fully faded in.</summary>
    public static bool TitleDismissed { get; private set; }

    public static void Sync(Element? element) => element?.SetClass(PreTitleClass, !HudRevealStarted);

    internal static void Dismiss()
    {
        TitleDismissed = true;
        OnTitleScreenDismissed?.Invoke();
    }
}
