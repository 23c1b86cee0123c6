namespace Brinelle.Game.Fishing;

public sealed partial class FishingMinigame
{
    private const float FishHalfWidth = FishingMinigameUITK.FishWidth / 2;
    private const float LatchedHalfWidth = FishHalfWidth * 1.2f;
    private const float LatchSeconds = 0.2f;
    private const float CoverTolerance = 0.1f;
    private const float LongestRun = 3f;
    private const float ShortestRun = 0.5f;
    private const float SpeedVariation = 0.2f;

    public float easyFishSpeed = 50f;
    public float hardFishSpeed = 500f;
    public float baseProgressChange = 0.1f;
    public float progressIncreaseFactor = 0.1f;
    public float progressDecreaseFactor = 0.1f;
    public float progressGainMultiplierEasy = 1f;
    public float progressGainMultiplierHard = 0.4f;
    public float progressLossMultiplierEasy = 1f;
    public float progressLossMultiplierHard = 2f;

    private int fishDirection = 1;
    private float directionTimer;
    private float currentSpeed;
    private float fishHitHalfWidth = FishHalfWidth;
    private Tween? fishHitTween;
    private bool fishLatched;

    /// <summary>The rod was off the fish at the last tick; a change of it is heard.</summary>
    private bool functionExecuted;

    /// <summary>Kept from one fight to the next.</summary>
    public float fishX { get; private set; } = 80.98f;

    public float progress { get; private set; }

    private static int RandomDirection() => Rng.Value < 0.5f ? -1 : 1;

    /// <summary>The fish does not turn at the ends: it waits there for its next run.</summary>
    private void UpdateFish(float seconds)
    {
        if (directionTimer <= 0)
            StartRun();
        else
            directionTimer -= seconds;

        fishX = Maths.Clamp(fishX + currentSpeed * fishDirection * seconds, LeftEnd + FishHalfWidth, RightEnd - FishHalfWidth);
        view?.SetFish(fishX);
    }

    private void StartRun()
    {
        fishDirection = RandomDirection();
        var restlessness = Maths.InverseLerp(1, HighestDifficulty, catchDifficulty.CurrentValue);
        directionTimer = Maths.Lerp(LongestRun, ShortestRun, restlessness);
        currentSpeed = ByDifficulty(easyFishSpeed, hardFishSpeed) * Rng.Range(1 - SpeedVariation, 1 + SpeedVariation);
    }

    private void CheckCatch()
    {
        var isCovered = MathF.Abs(rodX - fishX) <= rodWidth / 2 + fishHitHalfWidth + CoverTolerance;
        if (isCovered != fishLatched)
            Latch(isCovered);

        var change = isCovered ? Gain() : -Lose();
        progress = Maths.Clamp(progress + change * baseProgressChange, 0f, FullProgress);
    }

    /// <summary>A covered fish is a little wider, which makes the cover harder to lose than to gain.</summary>
    private void Latch(bool isCovered)
    {
        fishLatched = isCovered;
        view?.SetFishLatched(isCovered);
        fishHitTween?.Stop();
        var halfWidth = isCovered ? LatchedHalfWidth : FishHalfWidth;
        fishHitTween = Tween.Value(this, fishHitHalfWidth, halfWidth, LatchSeconds, value => fishHitHalfWidth = value);
    }

    private float Gain()
    {
        if (functionExecuted)
            AudioManager.Play(sounds => sounds.fishing.minigamePreyIn);

        functionExecuted = false;
        FishingSounds.Swap(from: rodRetreatSound, to: rodSound);
        return ByDifficulty(progressGainMultiplierEasy, progressGainMultiplierHard) * progressIncreaseFactor;
    }

    private float Lose()
    {
        if (!functionExecuted)
        {
            AudioManager.Play(sounds => sounds.fishing.minigamePreyOut);
            FishingSounds.Swap(from: rodSound, to: rodRetreatSound);
        }

        functionExecuted = true;
        return ByDifficulty(progressLossMultiplierEasy, progressLossMultiplierHard) * progressDecreaseFactor;
    }

    private void ShowProgress()
    {
        var isSafe = progress >= SAFE_PROGRESS_THRESHOLD;
        view?.SetFill(Maths.InverseLerp(SAFE_PROGRESS_THRESHOLD, isSafe ? FullProgress : 0, progress), isSafe);
    }

    private float ByDifficulty(float easy, float hard) => Maths.Lerp(easy, hard, catchDifficulty.Ratio);
}
