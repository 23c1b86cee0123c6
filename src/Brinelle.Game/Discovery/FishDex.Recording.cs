using Brinelle.Game.Core;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Discovery;

// Writing down what the game reports. A fish whose species has no entry is passed over.
public partial class FishDex
{
    /// <summary>The older canvas marker of a new discovery.</summary>
    [Optional]
    public SceneObject? notification;

    /// <summary>Marks a species discovered, once. Only with <paramref name="shouldReward"/> is that announced.</summary>
    public void AddNewDiscoveredType(FishType fishType, FishData fishData, bool shouldReward, int variant)
    {
        if (GetElement(fishType, variant) is not { isDiscovered: false } entry)
            return;

        entry.isDiscovered = true;
        entry.shouldNotify = true;
        if (shouldReward)
            Game.onNewFishDiscovered?.Invoke(fishType, fishData);
        SaveFishDex();
    }

    public void CheckForHundo(FishData? fishData)
    {
        if (!IsHundo(fishData))
            return;

        var entry = GetElement(fishData);
        if (entry is null)
        {
            Log.Error("Tried to set a fish as a hundo but there was no fishdex element for it.");
        }
        else if (!entry.hasHundo)
        {
            entry.hasHundo = true;
            SaveFishDex();
        }
    }

    /// <summary>Counts every time; <see cref="GameController.RecordFishdexAcquisition"/> counts each fish only once.</summary>
    public void RecordFishAcquired(FishData? fishData, bool countHatched, bool countFished)
    {
        if (GetElement(fishData) is not { } entry)
            return;

        if (countHatched)
            entry.hatchedCount++;
        if (countFished)
            entry.fishedCount++;
        if (IsNundo(fishData))
            entry.nundoCount++;
        if (IsHundo(fishData))
        {
            entry.hasHundo = true;
            entry.hundoCount++;
        }

        SaveFishDex();
    }

    /// <summary>Does not save: a whole tank pays at once, and <see cref="FlushPendingSave"/> follows.</summary>
    public void RecordCoinsEarned(FishData? fishData, int amount)
    {
        if (amount <= 0 || GetElement(fishData) is not { } entry)
            return;

        entry.coinsEarned += amount;
        _pendingCoinsSave = true;
    }

    public void ShowNotification(FishType fishType, FishData fishData)
    {
        notification?.SetActive(true);
        HudDoor.Instance?.SetFishdexNotification(true);
        discoveredFishToNotify.Add((fishType, fishData.variant));
    }

    [NamedSurface]
    public void UnlockAllFish()
    {
        foreach (var entry in fishDex.Concat(fishDexUnique))
        {
            entry.isDiscovered = true;
            entry.shouldNotify = false;
        }

        SaveFishDex();
        LoadNormalFishDex();
        LoadUniqueFishDex();
    }

    private void OnFishHatch(Fish fish)
    {
        AddNewDiscoveredType(fish.fishType, fish.FishData, shouldReward: true, fish.FishData.variant);
        CheckForHundo(fish.FishData);
    }
}
