using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Creatures;

/// <summary>The storage, where fish wait outside any aquarium and neither earn nor age.</summary>
public class StorageSystem : Component
{
    private const string FishKey = SaveKeys.Storage;
    private const string LevelKey = SaveKeys.StorageLevel;
    private const string LadderVersionKey = "StorageLadderVersion";
    private const int LadderVersion = 2;

    /// <summary>The second ladder has a new step at this level, which moved all later ones up by one.</summary>
    private const int InsertedLevel = 16;

    public StorageCapacityConfig capacityConfig = null!;

    private int _storageLevel;

    private static readonly SingleInstance<StorageSystem> Slot = new();

    public static StorageSystem Instance => Slot.Current!;

    /// <summary>The stored fish, in the order they were stored.</summary>
    public List<FishData> storage { get; private set; } = [];

    /// <summary>The stored fish with their species. One of an unknown species is kept, but not listed.</summary>
    public List<(FishData data, FishType type)> StoredFish =>
        [.. storage.Where(fish => fish.Species is not null).Select(fish => (fish, fish.Species!))];

    public int StorageLevel => _storageLevel;

    public int StorageCapacity => capacityConfig?.GetCapacityFromLevel(_storageLevel) ?? 0;

    public bool HasFreeSpace => storage.Count < StorageCapacity;

    protected override void OnCreated() => Slot.Claim(this);

    public void Init()
    {
        storage = SaveSystem.Instance.Get<List<FishData>?>(FishKey) ?? [];
        _storageLevel = SaveSystem.Instance.Get(LevelKey, 0);
        if (SaveSystem.Instance.Get(LadderVersionKey, 1) < LadderVersion)
            MoveToCurrentLadder();

        if (capacityConfig is null)
            Log.Error("StorageCapacityConfig reference is missing on StorageSystem. Assign it in the scene.");
        else
            _storageLevel = Math.Clamp(_storageLevel, 0, capacityConfig.LevelCount);
    }

    /// <summary>Does nothing without room: check <see cref="HasFreeSpace"/> first.</summary>
    public void AddFishToStorage(FishData fishData)
    {
        if (!HasFreeSpace)
            return;

        RestartClocks(fishData);
        storage.Add(fishData);
        SaveStorage();
    }

    /// <summary>Takes a fish out of the storage.</summary>
    public FishData? GetFishFromStorage(Guid id)
    {
        if (storage.Find(stored => stored.Id == id) is not { } fish)
            return null;

        RestartClocks(fish);
        storage.Remove(fish);
        SaveStorage();
        return fish;
    }

    public void SaveStorage()
    {
        SaveSystem.Instance.Save(FishKey, storage);
        SaveSystem.Instance.Save(LevelKey, _storageLevel);
    }

    /// <summary>One level up. Charging for it is the caller's business.</summary>
    public void UpgradeStorage()
    {
        if (capacityConfig is null)
            Log.Error("Cannot upgrade storage: StorageCapacityConfig is missing or invalid.");
        else if (_storageLevel < capacityConfig.LevelCount)
            SetLevel(_storageLevel + 1);
    }

    [NamedSurface]
    public void DebugSetStorageLevel(int level)
    {
        if (capacityConfig is null)
            Log.Error("Cannot set storage level: StorageCapacityConfig is missing or invalid.");
        else
            SetLevel(level);
    }

    private void SetLevel(int level)
    {
        _storageLevel = Math.Clamp(level, 0, capacityConfig.LevelCount);
        SaveStorage();
    }

    private void MoveToCurrentLadder()
    {
        if (_storageLevel >= InsertedLevel)
            SaveSystem.Instance.Save(LevelKey, ++_storageLevel);
        SaveSystem.Instance.Save(LadderVersionKey, LadderVersion);
    }

    private static void RestartClocks(FishData fish)
    {
        fish.lastCollectedPaymentFishAge = fish.AgeInMinutes;
        fish.lastUpdated = GameClock.Now;
    }
}
