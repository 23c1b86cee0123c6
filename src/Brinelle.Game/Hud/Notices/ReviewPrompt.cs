using Brinelle.Game.Core;
using Brinelle.Game.Effects;
using Brinelle.Game.Goals;
using Brinelle.Game.Saving;
using Brinelle.Game.Settings;

namespace Brinelle.Game.Hud;

/// <summary>
/// Asks for a rating: at most three times, only after enough play, with growing gaps, and only while the screen is calm.
/// </summary>
public sealed partial class ReviewPrompt : Component
{
    private const float MinimumPlaySeconds = 1800f;
    private const int MaxPrompts = 3;
    private const double DaysBeforeSecondPrompt = 1;
    private const double DaysBeforeThirdPrompt = 7;
    private const float SettleSeconds = 20f;
    private const float QuietSeconds = 3f;
    private const float GateCooldownSeconds = 120f;

    /// <summary>The play time must be in the store before the controller writes it out on pausing or quitting.</summary>
    private const int BeforeTheController = -1000;

    public bool promptTriggered { get; private set; }

    private static bool IsScreenBusy =>
        UIParticleManager.Instance.OrNull() is { IsFullscreenEffectPlaying: true }
        || PanelManager.Instance.OrNull() is { IsPopupOpen: true }
        || Pointer.IsHeld();

    /// <summary>Only play time saved by earlier runs counts, so nobody is asked in their first sitting.</summary>
    private bool HasPlayedEnough =>
        _playtimeLoaded
        && _savedPlaySeconds >= MinimumPlaySeconds
        && GameController.Instance.OrNull() is { gameLoaded: true }
        && TutorialSystem.Instance.OrNull() is { currentState: not TutorialState.DoingMandatory };

    public static void Bootstrap()
    {
        var host = new SceneObject(nameof(ReviewPrompt));
        World.KeepAcrossScenes(host);
        host.Add<ReviewPrompt>(prompt => prompt.UpdateOrder = BeforeTheController);
    }

    public void TryTrigger()
    {
        if (promptTriggered || !HasPlayedEnough)
            return;

        if (_promptCount >= MaxPrompts)
        {
            promptTriggered = true;
            Owner.Destroy();
            return;
        }

        var gap = _promptCount == MaxPrompts - 1 ? DaysBeforeThirdPrompt : DaysBeforeSecondPrompt;
        promptTriggered = (DeviceClock.UtcNow - _lastPromptUtc).TotalDays >= gap;
        if (promptTriggered)
            StartRoutine(ShowWhenCalm());
    }

    protected override void OnStarted() => StartRoutine(CountPlayTime());

    /// <summary>There is no store on this device to show its own dialog.</summary>
    private static IEnumerator RequestNativeReview()
    {
        Log.Info("[ReviewPrompt] Native store review prompt would show now.");
        yield break;
    }

    private IEnumerator CountPlayTime()
    {
        while (!promptTriggered)
        {
            if (GameController.Instance.Exists() && SaveSystem.IsAvailable)
            {
                CountOneSecond();
                TryTrigger();
            }

            yield return Wait.RealSeconds(1f);
        }
    }

    private IEnumerator ShowWhenCalm()
    {
        yield return Wait.Seconds(SettleSeconds);

        var quietSince = Time.RealNow;
        while (true)
        {
            if (IsScreenBusy)
                quietSince = Time.RealNow;
            else if (Time.RealNow - quietSince >= QuietSeconds && NativePromptGate.TryClaim())
                break;

            yield return null;
        }

        RecordPromptShown();
        yield return RequestNativeReview();

        NativePromptGate.Release(GateCooldownSeconds);
        Owner.Destroy();
    }
}
