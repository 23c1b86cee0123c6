/*
 * Throws the line out and takes it in again. In a solo trip BeginCasting and CancelCasting draw or
 * hide the line directly; on an owned boat they send a command, and the remote call that follows
 * ends in the same StartCastingEffectsAnimated or HideLine. A tween moves the tip through
 * ExtendLine, Land marks the end of the flight, and SplashNextFrame starts the ripple, the splash
 * and the waiting sound.
 */
using Brinelle.Game.Sound;

namespace Brinelle.Game.Fishing;

public sealed partial class FishingManager
{
    private const float CastSeconds = 1f;
    private const float SpotReach = 3f;
    private const int LineSegments = 10;

    private SceneObject? _rippleEffect;
    private SceneObject? _splashEffect;
    private Tween? _castTween;
    private float _castProgress;
    private Vector3 _currentLineEnd;
    private bool _lineAnimationComplete;
    private EventInstance _castSound;
    private EventInstance _rippleSound;
    /// <summary>
    /// Set by a cast and cleared by the first cancel, so that cancels without a line, such as those
    /// raised by boat movement, stay silent.
    /// </summary>
    private bool _cancelSoundAllow;

    /// <summary>A line is out, or on its way out.</summary>
    public bool isCasting { get; private set; }

    /// <summary>The spot that the last cast was aimed at. It may have gone since.</summary>
    public FishingSpot? currentFishingSpot { get; private set; }

    public void BeginCasting(Vector3 target)
    {
        if (IsFighting)
            return;

        // Null when no spot lies within reach; Land then has nothing to bounce.
        currentFishingSpot = FishingSpot.Near(target, SpotReach);
        if (IsSolo)
        {
            // No command carries the target in a solo trip, so the synced value is set here as
            // well: OnFrame draws a landed line to it.
            _syncedCastPosition.Value = _castPosition = target;
            StartCastingEffectsAnimated(target);
        }
        else if (IsOwned)
        {
            CmdStartCasting(target);
        }

        Minigame?.StartCast();
        FishingSounds.Stop(ref _castSound);
        _castSound = FishingSounds.Start(sounds => sounds.cast);
        _cancelSoundAllow = true;
    }

    public void CancelCasting() => CancelCasting(hideMobileReelButton: true);

    public void CancelCasting(bool hideMobileReelButton)
    {
        isCasting = isReelWindowActive = false;
        _reelWindowTimer = 0;
        FishingSounds.Stop(ref _castSound);
        ReportLine(isCast: false);
        _lineAnimationComplete = false;
        // A tween left running would go on to Land, which marks the line as landed and starts the
        // splash routine.
        _castTween?.Stop();

        if (IsSolo)
            HideLine();
        else if (IsOwned)
            CmdStopEffects();

        if (_cancelSoundAllow)
            AudioManager.Play(sounds => sounds.fishing.uncast);

        _cancelSoundAllow = false;
        HidePrompts();
        if (hideMobileReelButton)
            Prompts?.SetMobileReelButtonVisible(false);

        _fishingWaitTimer = 0;
    }

    private static void HidePrompts()
    {
        Prompts?.SetCastPromptVisiblity(false);
        Prompts?.SetReelPromptVisiblity(false);
    }

    private static void PlayEffect(SceneObject? effect, Vector3 position)
    {
        effect?.Position = position;
        effect?.SetActive(true);
        effect?.Get<ParticleEmitter>()?.Play();
    }

    private static void StopEffect(SceneObject? effect)
    {
        effect?.Get<ParticleEmitter>()?.Stop();
        effect?.SetActive(false);
    }

    private void ReportLine(bool isCast)
    {
        // Remote calls also start casts on other players' boats, and those must not tell this
        // device's controller that its own line is out.
        if (IsOwnBoat)
            FishingController.Instance.OrNull()?.OnLineCastChanged?.Invoke(isCast);
    }

    private void StartCastingEffectsAnimated(Vector3 target)
    {
        isCasting = true;
        _fishingWaitTimer = 0;
        ReportLine(isCast: true);
        _lineAnimationComplete = false;
        // Drawn at zero length before the renderer goes on, or the points of the previous cast
        // would show first.
        ExtendLine(target, 0);
        fishingLineRenderer.Enabled = true;

        _castTween?.Stop();
        _castTween = Tween.Value(this, 0, 1, CastSeconds, progress => ExtendLine(target, progress))
            .OnComplete(() => Land(target));
    }

    private void ExtendLine(Vector3 target, float progress)
    {
        _castProgress = progress;
        // Measured from where the boat is now, so the line stays attached to it. Halfway from x =
        // 0 to x = 10 the tip is at x = 5.
        _currentLineEnd = Vector3.Lerp(Owner.Position, target, Maths.Clamp01(_castProgress));
        UpdateFishingLineArc(Owner.Position, _currentLineEnd);
    }

    private void Land(Vector3 target)
    {
        ExtendLine(target, 1);
        _lineAnimationComplete = true;
        currentFishingSpot.OrNull()?.PlayBounceAnimation();
        StartRoutine(SplashNextFrame(target));
    }

    private IEnumerator SplashNextFrame(Vector3 target)
    {
        yield return null;
        // The line may have been taken in during the frame just waited. HideLine has then already
        // stopped the effects, and starting them now would leave them running without a line.
        if (!fishingLineRenderer.Enabled)
            yield break;

        PlayEffect(_rippleEffect, target);
        PlayEffect(_splashEffect, target);
        AudioManager.Play(sounds => sounds.fishing.splash);
        FishingSounds.Stop(ref _rippleSound);
        _rippleSound = FishingSounds.Start(sounds => sounds.waiting);
    }

    private void HideLine()
    {
        fishingLineRenderer.Enabled = false;
        DestroyEffects();
    }

    private void DestroyEffects()
    {
        FishingSounds.Stop(ref _rippleSound);
        StopEffect(_rippleEffect);
        StopEffect(_splashEffect);
    }

    private void UpdateFishingLineArc(Vector3 start, Vector3 end)
    {
        var points = fishingLineRenderer.Points;
        points.Clear();
        // Ten segments need eleven points, at 0, 0.1 and so on up to 1, so both ends are included.
        // Without the cast to float, integer division would give 0 for all but the last.
        for (var i = 0; i <= LineSegments; i++)
        {
            points.Add(CastRules.ArcPoint(start, end, i / (float)LineSegments, castArcHeight));
        }
    }
}
