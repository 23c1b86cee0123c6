/*
 * Runs the fish's half of each fight tick and the catch bar that decides the outcome. Tick calls
 * UpdateFish after the rod has moved, then CheckCatch, then ShowProgress, so cover is judged on
 * the new positions of both. The resulting progress is compared with its two ends at the start of
 * the next tick. Difficulty, set when the fight begins, shapes the fish's speed and runs as well
 * as the gain and loss.
 */
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Fishing;

public sealed partial class FishingMinigame
{
    private const float FishHalfWidth = FishingMinigameUITK.FishWidth / 2;
    private const float LatchedHalfWidth = FishHalfWidth * 1.2f;
    private const float LatchSeconds = 0.2f;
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

    private int _fishDirection = 1;
    /// <summary>
    /// Seconds left of the present run. StartFight sets it to 0, so the first tick begins a new
    /// run.
    /// </summary>
    private float _directionTimer;
    private float _currentSpeed;
    /// <summary>
    /// The half width that counts for cover. It glides between the plain and the latched width, so
    /// it may lie between them.
    /// </summary>
    private float _fishHitHalfWidth = FishHalfWidth;
    private Tween? _fishHitTween;
    private bool _fishLatched;

    /// <summary>The rod was off the fish at the last tick; a change of it is heard.</summary>
    private bool _functionExecuted;

    /// <summary>Kept from one fight to the next.</summary>
    public float fishX { get; private set; } = 80.98f;

    /// <summary>
    /// Set to 25 by StartFight and held within 0 and 100 by CheckCatch.
    /// </summary>
    public float progress { get; private set; }

    private static int RandomDirection() => Rng.Dice.NextFloat() < 0.5f ? -1 : 1;

    /// <summary>The fish does not turn at the ends: it waits there for its next run.</summary>
    private void UpdateFish(float seconds)
    {
        if (_directionTimer <= 0)
            StartRun();
        else
            _directionTimer -= seconds;

        fishX = Maths.Clamp(fishX + _currentSpeed * _fishDirection * seconds, LeftEnd + FishHalfWidth, RightEnd - FishHalfWidth);
        view?.SetFish(fishX);
    }

    private void StartRun()
    {
        _fishDirection = RandomDirection();
        // Difficulty 1 gives runs of 3 seconds, and 12 gives runs of half a second.
        _directionTimer = FightRules.RunSeconds(_catchDifficulty.CurrentValue, HighestDifficulty);
        // With the default speeds, a difficulty share of 0.5 gives 275, which the variation
        // spreads between 220 and 330.
        _currentSpeed = ByDifficulty(easyFishSpeed, hardFishSpeed) * Rng.Dice.Range(1 - SpeedVariation, 1 + SpeedVariation);
    }

    private void CheckCatch()
    {
        var isCovered = FightRules.IsCovered(rodX, rodWidth, fishX, _fishHitHalfWidth);
        // Only a change calls Latch; calling it on each tick would restart the widening over and
        // over.
        if (isCovered != _fishLatched)
            Latch(isCovered);

        // Gain and Lose also switch sounds, so just the one that applies is called. With the
        // defaults, the easiest catch gains 1 * 0.1 * 0.1 = 0.01 a tick. The change is per tick,
        // not per second, so another tickInterval alters the pace of the fight.
        var (gain, loss) = isCovered ? (Gain(), 0f) : (0f, Lose());
        progress = FightRules.Progress(progress, isCovered, gain, loss, baseProgressChange, FullProgress);
    }

    /// <summary>A covered fish is a little wider, which makes the cover harder to lose than to gain.</summary>
    private void Latch(bool isCovered)
    {
        _fishLatched = isCovered;
        view?.SetFishLatched(isCovered);
        // The old tween must stop first, or two would write the same width. The new one starts
        // from the present width, so a quick change back does not jump.
        _fishHitTween?.Stop();
        var halfWidth = isCovered ? LatchedHalfWidth : FishHalfWidth;
        _fishHitTween = Tween.Value(this, _fishHitHalfWidth, halfWidth, LatchSeconds, value => _fishHitHalfWidth = value);
    }

    private float Gain()
    {
        // Engage sets the flag, so a fight that opens with the fish covered plays this sound, and
        // one that opens uncovered does not play the other.
        if (_functionExecuted)
            AudioManager.Play(sounds => sounds.fishing.minigamePreyIn);

        _functionExecuted = false;
        FishingSounds.Swap(from: _rodRetreatSound, to: _rodSound);
        return ByDifficulty(progressGainMultiplierEasy, progressGainMultiplierHard) * progressIncreaseFactor;
    }

    private float Lose()
    {
        if (!_functionExecuted)
        {
            AudioManager.Play(sounds => sounds.fishing.minigamePreyOut);
            FishingSounds.Swap(from: _rodSound, to: _rodRetreatSound);
        }

        _functionExecuted = true;
        return ByDifficulty(progressLossMultiplierEasy, progressLossMultiplierHard) * progressDecreaseFactor;
    }

    private void ShowProgress()
    {
        // Progress of 62.5 shows half full towards a win; 10 shows 0.6 towards a loss.
        var (amount, isSafe) = FightRules.Fill(progress, SAFE_PROGRESS_THRESHOLD, FullProgress);
        view?.SetFill(amount, isSafe);
    }

    private float ByDifficulty(float easy, float hard) => FightRules.ByDifficulty(easy, hard, _catchDifficulty.Ratio);
}
