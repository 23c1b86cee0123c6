using Brinelle.Game.Core;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Fishing;

/// <summary>
/// The fight with a hooked catch. A fish wanders along a band, and the player keeps the rod over it: pressing pulls the rod
/// to the right, letting go drops it to the left. Progress rises while the fish is covered and falls while it is not.
/// </summary>
public sealed partial class FishingMinigame : Component
{
    /// <summary>Progress starts here. Above it the fill shows the way to a win, below it the way to a loss.</summary>
    public const float SAFE_PROGRESS_THRESHOLD = 25f;

    private const float FullProgress = 100f;
    private const int HighestDifficulty = 12;

    public float tickInterval = 0.01f;
    public FishingMinigameUITK? view;
    public BaitSelector? baitSelector;

    private readonly Stat _catchDifficulty = new(0, 0, HighestDifficulty);
    private float _tickAccumulator;
    private EventInstance _rodSound;
    private EventInstance _rodRetreatSound;
    private EventInstance _streamSound;
    private EventInstance _snapshot;

    /// <summary>Raised with false, and its counterpart with true: whether the bait may be changed.</summary>
    public event Action<bool>? OnStartFishingMiniGame;

    public event Action<bool>? OnEndFishingMiniGame;

    public event Action<FishingReward>? OnWinReward;

    private static readonly SingleInstance<FishingMinigame> Slot = new();

    public static FishingMinigame Instance => Slot.Current!;

    public bool fighting { get; private set; }

    /// <summary>A touch control holds the reel.</summary>
    public bool mobileIsHolding { get; set; }

    public FishingReward? currentReward { get; private set; }

    public void StartCast() => baitSelector?.GetOneOfCurrentBait();

    /// <summary>Draws the catch and starts the fight for it. Without a catch it ends at once, and costs nothing.</summary>
    public FishingReward? StartFight(int rollAmount)
    {
        Log.Info($"rolling {rollAmount}");
        fighting = true;
        OnStartFishingMiniGame?.Invoke(false);
        _streamSound = FishingSounds.Start(sounds => sounds.minigameStream);
        _snapshot = FishingSounds.Start(sounds => sounds.snapshotMinigame);
        PrepareRod();
        progress = SAFE_PROGRESS_THRESHOLD;
        _directionTimer = 0;
        _fishDirection = RandomDirection();

        currentReward = RollCatch(rollAmount);
        if (currentReward is null)
            CallOff();
        else
            Engage(currentReward);

        return currentReward;
    }

    public void LoseFight()
    {
        EndFight("You lost the fight!");
        currentReward = null;
        PutAway();
        baitSelector?.ConsumeBait();
        ConsumeSpot();
        StopSounds();
        AudioManager.Play(sounds => sounds.fishing.minigameLose);
    }

    public void WinFight()
    {
        if (!fighting || currentReward is not { } reward)
            return;

        EndFight("You won the fight!");
        GrantReward(reward);
        PutAway();
        ConsumeSpot();
        OnWinReward?.Invoke(reward);
        GameController.Instance.onWinFishing?.Invoke(reward);
        baitSelector?.ConsumeBait();
        StopSounds();
        AudioManager.Play(sounds => sounds.fishing.minigameWin);
    }

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnStarted()
    {
        MoveRod(RodStartX);
        view?.SetVisible(false);
    }

    /// <summary>Fixed ticks of real time make the fight the same at any frame rate.</summary>
    protected override void OnFrame()
    {
        if (!fighting)
            return;

        _pullPressLatched |= Pointer.WasPressed();
        _tickAccumulator += Time.RealDelta;
        while (_tickAccumulator >= tickInterval)
        {
            _tickAccumulator -= tickInterval;

            // What is left of a long frame must not end the same fight again.
            if (fighting)
                Tick(tickInterval);
        }
    }

    protected override void OnDestroyed() => StopSounds();

    private static void ConsumeSpot() => FishingManager.Instance.OrNull()?.currentFishingSpot.OrNull()?.ScaleDownAndDestroy();

    private void Tick(float seconds)
    {
        if (progress <= 0)
        {
            LoseFight();
        }
        else if (progress >= FullProgress)
        {
            WinFight();
        }
        else
        {
            UpdateRod(seconds);
            UpdateFish(seconds);
            CheckCatch();
            ShowProgress();
        }
    }

    private void Engage(FishingReward reward)
    {
        _catchDifficulty.CurrentValue = reward.GetCatchDifficulty();
        view?.SetVisible(true);
        MoveRod(fishX);
        _functionExecuted = true;
        _rodSound = FishingSounds.Create(sounds => sounds.minigameRetrieve);
        _rodRetreatSound = FishingSounds.Create(sounds => sounds.minigameRetreat);
    }

    private void CallOff()
    {
        fighting = false;
        OnEndFishingMiniGame?.Invoke(true);
        PutAway();
        StopSounds();
    }

    private void EndFight(string outcome)
    {
        fighting = false;
        mobileIsHolding = false;
        Log.Info(outcome);
        OnEndFishingMiniGame?.Invoke(true);
    }

    private void PutAway()
    {
        view?.SetVisible(false);
        MoveRod(RodStartX);
        FishingUIManager.Instance.OrNull()?.SetReelPromptVisiblity(false);
        FishingUIManager.Instance.OrNull()?.SetMobileReelButtonVisible(false);
    }

    private void StopSounds()
    {
        FishingSounds.Stop(ref _rodSound);
        FishingSounds.Stop(ref _rodRetreatSound);
        FishingSounds.Stop(ref _streamSound);
        FishingSounds.Stop(ref _snapshot);
    }
}
