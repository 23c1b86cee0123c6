/*
 * Decides when a fish bites, how long it can be hooked, and who is shown the outcome. CheckForBite
 * opens the reel window, and CountDownReelWindow runs it out unless StartFishingFight hooks the
 * fish first. The flag isReelWindowActive links these steps: it stops further checks and, with a
 * line out, makes IsBiting true. ShareReward shows the start of a fight or a catch, directly when
 * solo and by command on a shared trip.
 */
using Brinelle.Game.Sound;

namespace Brinelle.Game.Fishing;

public sealed partial class FishingManager
{
    private const float BiteCheckSeconds = 1f;

    private float _reelWindowTimer;
    private float _fishingWaitTimer;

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
        // Without a fishing spot the fight gets a roll amount of 1.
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
        // The last test also ends the check when there is no minigame, so nothing bites that could
        // not be fought.
        if (!isCasting || !_lineAnimationComplete || isReelWindowActive || Minigame is not { fighting: false })
            return;

        // Counts checks, not seconds. Starting from 0 with a maxFishingTime of 20, the twentieth
        // check bites whatever the draw.
        _fishingWaitTimer++;
        if (CastRules.Bites(Rng.Dice.NextFloat(), fishBiteFrequency, _fishingWaitTimer, maxFishingTime))
            OpenReelWindow();
    }

    private void OpenReelWindow()
    {
        isReelWindowActive = true;
        _reelWindowTimer = reelWindowDuration;
        _fishingWaitTimer = 0;
        Announce("fishing_reel_now");
        _splashEffect?.Get<ParticleEmitter>()?.Play();
        ShowReelControls(true);
        Log.Info("Fish biting! Reel now!");
        AudioManager.Play(sounds => sounds.fishing.minigameBite);
    }

    private void CountDownReelWindow()
    {
        if (!isReelWindowActive)
            return;

        _reelWindowTimer -= Time.Delta;
        // Reaching exactly 0 closes the window: one of 2 seconds, at half a second a frame, ends
        // on the fourth call.
        if (_reelWindowTimer > 0)
            return;

        // Cleared before the listeners run, so IsBiting is already false for them, while the line
        // is taken in only after they are done.
        isReelWindowActive = false;
        OnMissedReel?.Invoke();
        CancelCasting();
    }

    private void HandleWinReward(FishingReward reward)
    {
        ShareReward(reward);
        _boat?.TriggerPetCelebrate();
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
        if (_boat.IsGone())
            return;

        if (reward is null)
            Labels?.ShowStartedFishing(_boat);
        else
            Labels?.ShowReward(_boat, reward);
    }
}
