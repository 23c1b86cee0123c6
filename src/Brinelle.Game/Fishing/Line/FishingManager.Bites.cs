namespace Brinelle.Game.Fishing;

public sealed partial class FishingManager
{
    private const float BiteCheckSeconds = 1f;

    private float reelWindowTimer;
    private float fishingWaitTimer;

    public event Action? OnMissedReel;

    public bool isReelWindowActive { get; private set; }

    /// <summary>A fish is on the bait, and a press would hook it.</summary>
    public bool IsBiting => isCasting && isReelWindowActive;

    private static FishingFloatingUIManager? Labels => FishingFloatingUIManager.Instance.OrNull();

    public void StartFishingFight()
    {
        if (!IsOwnBoat)
            return;

        // The button that hooked the fish goes on to reel it in.
        CancelCasting(hideMobileReelButton: false);
        Log.Info("starting fishing");
        Minigame?.StartFight(currentFishingSpot.OrNull()?.GetRollAmount() ?? 1);
        AudioManager.Play(sounds => sounds.fishing.minigameHook);
        ShareReward(null);
    }

    private static void ShowReelControls(bool visible)
    {
        Prompts?.SetReelPromptVisiblity(visible);
        Prompts?.SetMobileReelButtonVisible(visible);
    }

    private void CheckForBite()
    {
        if (!isCasting || !lineAnimationComplete || isReelWindowActive || Minigame is not { fighting: false })
            return;

        fishingWaitTimer++;
        if (Rng.Value < fishBiteFrequency || fishingWaitTimer >= maxFishingTime)
            OpenReelWindow();
    }

    private void OpenReelWindow()
    {
        isReelWindowActive = true;
        reelWindowTimer = reelWindowDuration;
        fishingWaitTimer = 0;
        Announce("fishing_reel_now");
        splashEffect?.Get<ParticleEmitter>()?.Play();
        ShowReelControls(true);
        Log.Info("Fish biting! Reel now!");
        AudioManager.Play(sounds => sounds.fishing.minigameBite);
    }

    private void CountDownReelWindow()
    {
        if (!isReelWindowActive)
            return;

        reelWindowTimer -= Time.Delta;
        if (reelWindowTimer > 0)
            return;

        isReelWindowActive = false;
        OnMissedReel?.Invoke();
        CancelCasting();
    }

    private void HandleWinReward(FishingReward reward)
    {
        ShareReward(reward);
        boat?.TriggerPetCelebrate();
    }

    /// <summary>Shows a catch above the boat for all to see; none stands for the start of a fight.</summary>
    private void ShareReward(FishingReward? reward)
    {
        if (IsSolo)
            ShowAboveBoat(reward);
        else if (IsOwned)
            CmdShowReward(reward);
    }

    private void ShowAboveBoat(FishingReward? reward)
    {
        if (boat.IsGone())
            return;

        if (reward is null)
            Labels?.ShowStartedFishing(boat);
        else
            Labels?.ShowReward(boat, reward);
    }
}
