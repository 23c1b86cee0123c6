using Brinelle.Game.Fishing;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Hud;
using Brinelle.Game.Saving;

namespace Brinelle.Harness;

public sealed partial class GameHarness
{
    public BoatPlayer Boat => FishingController.Instance.FindLocalBoat()!;

    /// <summary>Goes out alone through the fishing panel, and waits until the water can be seen.</summary>
    public GameHarness GoFishing(MapType map = MapType.OCEAN, bool skipLessons = true)
    {
        if (skipLessons)
            SaveSystem.Instance.Save(FishingTutorialUITK.CompletedKey, true);

        Click("go-fishing-button");
        Click("button-play-solo");
        Click($"solo-map-{map.ToString().ToLowerInvariant()}");
        Click("button-play-solo-confirm");
        RunUntil(() => !LoadingScreen.Instance.IsShowing);
        return this;
    }

    public void SailHome()
    {
        Click("go-fishing-button");
        RunUntil(() => !LoadingScreen.Instance.IsShowing && Game.selectedAquarium.Exists());
    }

    /// <summary>Casts with the button, waits for the bite and hooks it.</summary>
    public void HookFish()
    {
        var button = PointOn(Find("fish-touch-cast"));
        Click(button);
        RunUntil(() => FishingManager.Instance.IsBiting);
        Click(button);
    }

    /// <summary>Plays the running fight to its end with the pointer, steering the rod to where the fish is heading.</summary>
    public void ReelIn()
    {
        var fight = FishingMinigame.Instance;
        var lookAhead = 0.25f + FrameSeconds;
        var lastFishX = fight.fishX;
        RunUntil(() =>
        {
            var fishVelocity = (fight.fishX - lastFishX) / FrameSeconds;
            lastFishX = fight.fishX;
            var pull = fight.fishX - fight.rodX + (fishVelocity - fight.rodVelocity) * lookAhead > 0 && fight.fighting;
            if (pull != Pointer.IsHeld())
                Pointer.FeedButton(PointerButton.Primary, pull);

            return !fight.fighting;
        }, within: 120);
        Step();
    }

    /// <summary>Makes the selected bait bring up nothing but this.</summary>
    public void RigBait(FishingReward reward)
    {
        var bait = FishingMinigame.Instance.baitSelector!.selectedBaitType!;
        reward.spawnWeight = 1;
        bait.potentialRewards = [reward];
        bait.mapRewardOverrides = [];
    }
}
