using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Hud;

/// <summary>
/// The title: shows the logo over the tank once the game has loaded, waits for the player, then reveals the HUD.
/// </summary>
public class LaunchAnimator : Component
{
    public const float TitleFadeSeconds = 1f;
    public const float HudRevealSeconds = 1f;
    public const float HudRevealOverlapSeconds = 0.35f;

    private const float StepSeconds = 1f;
    private const float LogoRise = 120f;

    public CanvasGroup logo = null!;
    public CanvasText clickToStart = null!;

    /// <summary>Fades everything of the HUD that lives on a canvas.</summary>
    public CanvasGroup ui = null!;

    /// <summary>Kept by the kit, like the two below, so that the features can wait for the title without naming it.</summary>
    public static event Action? OnTitleScreenDismissed
    {
        add => UitkTitleGate.OnTitleScreenDismissed += value;
        remove => UitkTitleGate.OnTitleScreenDismissed -= value;
    }

    /// <summary>The HUD has fully faded in.</summary>
    public static bool TitleDismissed => UitkTitleGate.TitleDismissed;

    public static bool HudRevealStarted
    {
        get => UitkTitleGate.HudRevealStarted;
        private set => UitkTitleGate.HudRevealStarted = value;
    }

    /// <summary>The title is ready for a key or a tap.</summary>
    public bool IsWaitingForPlayer { get; private set; }

    private CanvasRect logoRect => logo.Owner.CanvasRect;

    protected override void OnStarted() => GameController.Instance.OnGameFinishedLoading += () => StartRoutine(RunTitle());

    private static bool PlayerPressedSomething() =>
        !Keyboard.WasPressed(Key.Escape)
        && (Keyboard.AnyPressed
            || Gamepad.AnyPressed
            || Pointer.WasPressed()
            || Pointer.WasPressed(PointerButton.Secondary)
            || Pointer.WasPressed(PointerButton.Middle));

    private IEnumerator RunTitle()
    {
        ui.Alpha = 0f;
        logo.TweenAlpha(1f, StepSeconds);
        yield return Wait.Seconds(StepSeconds);

        logoRect.TweenPosition(logoRect.Position + new Vector2(0f, LogoRise), StepSeconds);
        clickToStart.TweenAlpha(1f, StepSeconds);
        yield return Wait.Seconds(StepSeconds);

        yield return Wait.While(() => CloudSaveManager.Instance.OrNull()?.ConflictGatePending == true);
        yield return null;

        IsWaitingForPlayer = true;
        yield return Wait.Until(PlayerPressedSomething);
        IsWaitingForPlayer = false;
        yield return RevealHud();
    }

    private IEnumerator RevealHud()
    {
        logo.TweenAlpha(0f, TitleFadeSeconds);
        clickToStart.TweenAlpha(0f, TitleFadeSeconds);
        AudioManager.Play(sounds => sounds.other.gameStart);
        AudioManager.Instance.OrNull()?.SetEventGlobalParameterLabel("others_game", "Started");
        yield return Wait.Seconds(TitleFadeSeconds - HudRevealOverlapSeconds);

        HudRevealStarted = true;

        // While it shows, the title takes the pointer, so that the starting tap presses nothing unseen beneath it.
        Get<CanvasRoot>()?.TakesPointer = false;
        yield return ui.TweenAlpha(1f, HudRevealSeconds).WithEase(Ease.OutSine);

        Get<CanvasRoot>()?.Enabled = false;
        UitkTitleGate.Dismiss();
    }
}
