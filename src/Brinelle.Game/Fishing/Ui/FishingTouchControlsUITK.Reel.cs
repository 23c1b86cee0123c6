/*
 * Shows the reel button, passes its presses to the fight, and on mobile adds a pulse and a tapping
 * hand as hints. The wish to show the button is static, so it can be set with no panel present;
 * WireReel applies it when the panel is built. Presses, releases and hiding all go through
 * HoldReel.
 */
namespace Brinelle.Game.Fishing.Ui;

public sealed partial class FishingTouchControlsUITK
{
    private const string PulseClassA = "fish-touch__reel--pulse-a";
    private const string PulseClassB = "fish-touch__reel--pulse-b";
    private const long PulseMs = 600;
    private const long HintTickMs = 33;

    private static bool _reelWanted;

    private Element? _reel;
    private Element? _hand;
    private LocalizedLabel? _reelLabel;
    private ScheduledItem? _pulse;
    private ScheduledItem? _hint;

    public static void SetReelVisible(bool visible)
    {
        _reelWanted = visible;
        // A button hidden under the finger may get no release, so the hold is ended here.
        if (!visible)
            HoldReel(false);

        _instance?.ApplyReelVisibility();
    }

    /// <summary>A press on a reel button hooks a fish that is biting, and reels for as long as it lasts.</summary>
    public static void HoldReel(bool held)
    {
        // The fight is started first, and the minigame is looked up only afterwards to receive the
        // hold.
        if (held && FishingManager.Instance.OrNull() is { IsBiting: true } line)
            line.StartFishingFight();

        FishingMinigame.Instance.OrNull()?.mobileIsHolding = held;
    }

    private void WireReel()
    {
        var reel = _reel = Find("fish-touch-reel");
        _reelLabel = Find<LocalizedLabel>("fish-touch-reel-label");
        _hand = Find("fish-touch-reel-hand");
        reel.On<PointerDownEvent>(_ =>
        {
            // Captured so that the release reaches the button even if the finger has slid off it.
            reel.CapturePointer();
            HoldReel(true);
        });
        reel.On<PointerUpEvent>(_ =>
        {
            reel.ReleasePointer();
            HoldReel(false);
        });
        reel.On<CaptureLostEvent>(_ => HoldReel(false));
        ApplyReelVisibility();
    }

    private void ApplyReelVisibility()
    {
        _reel?.SetClass(ShownClass, _reelWanted);
        // Stopped before anything new starts, or a second call with the button wanted would leave
        // two loops running.
        StopReelHints();
        if (!_reelWanted || !PlatformProfile.IsMobile)
            return;

        // Counting from this moment makes the hand begin its motion at zero each time the hints
        // start.
        var start = Time.RealNow;
        _pulse = UitkJuice.LoopBetween(_reel, PulseClassA, PulseClassB, PulseMs);
        _hint = _hand?.Every(HintTickMs, () => PoseHand(Time.RealNow - start));
        UitkTextFit.Fit(_reelLabel, min: 18, max: 72, fallbackWidth: 150, fallbackHeight: 100);
    }

    private void PoseHand(float seconds)
    {
        var (opacity, scale) = TapHint.At(seconds);
        _hand?.Style.Opacity = opacity;
        _hand?.Style.Scale = scale;
    }

    private void StopReelHints()
    {
        UitkJuice.StopLoop(_pulse, _reel, PulseClassA, PulseClassB);
        _hint?.Pause();
        _pulse = _hint = null;
        // Null removes the inline value, so the style sheet decides again.
        _hand?.Style.Opacity = null;
        _hand?.Style.Scale = null;
    }
}
