namespace Brinelle.Game.Fishing;

public sealed partial class FishingManager
{
    private const float CastSeconds = 1f;
    private const float SpotReach = 3f;
    private const int LineSegments = 10;

    private SceneObject? rippleEffect;
    private SceneObject? splashEffect;
    private Tween? castTween;
    private float castProgress;
    private Vector3 currentLineEnd;
    private bool lineAnimationComplete;
    private EventInstance castSound;
    private EventInstance rippleSound;
    private bool cancelSoundAllow;

    /// <summary>A line is out, or on its way out.</summary>
    public bool isCasting { get; private set; }

    /// <summary>The spot that the last cast was aimed at. It may have gone since.</summary>
    public FishingSpot? currentFishingSpot { get; private set; }

    public void BeginCasting(Vector3 target)
    {
        if (IsFighting)
            return;

        currentFishingSpot = FishingSpot.Near(target, SpotReach);
        if (IsSolo)
        {
            syncedCastPosition.Value = castPosition = target;
            StartCastingEffectsAnimated(target);
        }
        else if (IsOwned)
        {
            CmdStartCasting(target);
        }

        Minigame?.StartCast();
        FishingSounds.Stop(ref castSound);
        castSound = FishingSounds.Start(sounds => sounds.cast);
        cancelSoundAllow = true;
    }

    public void CancelCasting() => CancelCasting(hideMobileReelButton: true);

    public void CancelCasting(bool hideMobileReelButton)
    {
        isCasting = isReelWindowActive = false;
        reelWindowTimer = 0;
        FishingSounds.Stop(ref castSound);
        ReportLine(isCast: false);
        lineAnimationComplete = false;
        castTween?.Stop();

        if (IsSolo)
            HideLine();
        else if (IsOwned)
            CmdStopEffects();

        if (cancelSoundAllow)
            AudioManager.Play(sounds => sounds.fishing.uncast);

        cancelSoundAllow = false;
        HidePrompts();
        if (hideMobileReelButton)
            Prompts?.SetMobileReelButtonVisible(false);

        fishingWaitTimer = 0;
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
        if (IsOwnBoat)
            FishingController.Instance.OrNull()?.OnLineCastChanged?.Invoke(isCast);
    }

    private void StartCastingEffectsAnimated(Vector3 target)
    {
        isCasting = true;
        fishingWaitTimer = 0;
        ReportLine(isCast: true);
        lineAnimationComplete = false;
        ExtendLine(target, 0);
        fishingLineRenderer.Enabled = true;

        castTween?.Stop();
        castTween = Tween.Value(this, 0, 1, CastSeconds, progress => ExtendLine(target, progress)).OnComplete(() => Land(target));
    }

    private void ExtendLine(Vector3 target, float progress)
    {
        castProgress = progress;
        currentLineEnd = Vector3.Lerp(Owner.Position, target, Maths.Clamp01(castProgress));
        UpdateFishingLineArc(Owner.Position, currentLineEnd);
    }

    private void Land(Vector3 target)
    {
        ExtendLine(target, 1);
        lineAnimationComplete = true;
        currentFishingSpot.OrNull()?.PlayBounceAnimation();
        StartRoutine(SplashNextFrame(target));
    }

    private IEnumerator SplashNextFrame(Vector3 target)
    {
        yield return null;
        if (!fishingLineRenderer.Enabled)
            yield break;

        PlayEffect(rippleEffect, target);
        PlayEffect(splashEffect, target);
        AudioManager.Play(sounds => sounds.fishing.splash);
        FishingSounds.Stop(ref rippleSound);
        rippleSound = FishingSounds.Start(sounds => sounds.waiting);
    }

    private void HideLine()
    {
        fishingLineRenderer.Enabled = false;
        DestroyEffects();
    }

    private void DestroyEffects()
    {
        FishingSounds.Stop(ref rippleSound);
        StopEffect(rippleEffect);
        StopEffect(splashEffect);
    }

    private void UpdateFishingLineArc(Vector3 start, Vector3 end)
    {
        var points = fishingLineRenderer.Points;
        points.Clear();
        for (var i = 0; i <= LineSegments; i++)
        {
            var t = i / (float)LineSegments;
            points.Add(Vector3.Lerp(start, end, t) + Vector3.Up * (4 * castArcHeight * t * (1 - t)));
        }
    }
}
