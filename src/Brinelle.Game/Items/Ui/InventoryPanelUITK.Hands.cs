/*
 * Shows an animated hand over a quick tool, either on the tutorial's demand or after repeated
 * short taps. JudgePress sorts each press by its length, ShowHand starts a repeating PoseHand, and
 * HideHands ends it. One loop and one hide timer serve both hands, so starting a hand first stops
 * what ran before.
 */
namespace Brinelle.Game.Items.Ui;

// The hands that show a player who only taps a quick tool how to hold and drag it.
public partial class InventoryPanelUITK
{
    private const float TapSeconds = 0.6f;
    private const float UnderstoodSeconds = 3f;
    private const int TapsWithoutHint = 2;
    private const int HintMs = 10_000;
    private const int HandStepMs = 40;
    private const float HandCycleSeconds = 1.28f;
    private const float HandMoveSeconds = 0.96f;
    private const float HandFadedIn = 0.2f;
    private const float HandFadesOut = 0.66f;

    private static readonly Vector2 HandTravel = new(60f, -40f);

    private Element _quickSpongeTut = new();
    private Element _quickFoodTut = new();
    private int _quickTapCount;
    private bool _quickTutForced;
    private ScheduledItem? _quickTutLoop;
    private ScheduledItem? _quickTutHide;

    public void ShowSpongeTutorialHand()
    {
        _quickTutForced = true;
        ShowHand(_quickSpongeTut);
    }

    public void HideSpongeTutorialHand()
    {
        _quickTutForced = false;
        _quickTapCount = 0;
        StopTutHandLoop();
        _quickSpongeTut.RemoveClass(ShownClass);
    }

    /// <summary>
    /// The hand travels for 0.96 s of each 1.28 s cycle, then waits unseen at its start, where
    /// progress 0 gives opacity 0. It fades in up to progress 0.2 and out from 0.66: at 0.1 opacity
    /// is 0.1 / 0.2 = 0.5, at 0.83 it is 0.17 / 0.34 = 0.5.
    /// </summary>
    private static void PoseHand(Element hand, float seconds)
    {
        var phase = seconds % HandCycleSeconds;
        var progress = phase < HandMoveSeconds ? phase / HandMoveSeconds : 0f;
        hand.Style.Translate = HandTravel * progress;
        hand.Style.Opacity = Maths.Clamp01(Math.Min(progress / HandFadedIn, (1f - progress) / (1f - HandFadesOut)));
    }

    /// <summary>
    /// Presses from 0.6 s up to 3 s neither count nor reset. The third short tap brings the hand,
    /// as 3 &gt; 2, and so does each later one until the count is reset; while the tutorial forces
    /// the hand, taps are not counted.
    /// </summary>
    private void JudgePress(Element hand, float seconds)
    {
        if (seconds >= UnderstoodSeconds)
        {
            _quickTapCount = 0;
            HideHands();
        }
        else if (seconds < TapSeconds && !_quickTutForced && ++_quickTapCount > TapsWithoutHint)
        {
            ShowHand(hand);
            _quickTutHide = Root.After(HintMs, HideHands);
        }
    }

    private void ShowHand(Element hand)
    {
        // A timer left from an earlier hint would otherwise hide this hand too soon.
        _quickTutHide?.Pause();
        _quickTutHide = null;
        hand.AddClass(ShownClass);
        StartTutHandLoop(hand);
    }

    private void HideHands()
    {
        StopTutHandLoop();
        _quickSpongeTut.RemoveClass(ShownClass);
        _quickFoodTut.RemoveClass(ShownClass);
    }

    private void StartTutHandLoop(Element hand)
    {
        StopTutHandLoop();
        var start = Time.RealNow;
        _quickTutLoop = Root.Every(HandStepMs, () => PoseHand(hand, Time.RealNow - start));
    }

    private void StopTutHandLoop()
    {
        _quickTutLoop?.Pause();
        _quickTutLoop = null;
        // Clears the inline values PoseHand set, so that no hand stays shifted or half faded.
        foreach (var hand in (ReadOnlySpan<Element>)[_quickSpongeTut, _quickFoodTut])
        {
            hand.Style.Translate = null;
            hand.Style.Opacity = null;
        }
    }
}
