/*
 * Checks the fish storage: time stands still for fish in it, its level limits how many it takes,
 * and saved levels are carried over to the present ladder. The storage is a singleton, reached
 * through Instance, within a harness made anew for each test.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Tests.Creatures;

public sealed class StorageTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Load();

    private static StorageSystem Storage => StorageSystem.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_stored_fish_neither_ages_nor_earns()
    {
        var stored = _game.NewFish();
        stored.AgeInMinutes = 200f;
        Storage.AddFishToStorage(stored);

        _game.Restart(away: TimeSpan.FromDays(1));
        var fish = _game.Game.AddFishToAquarium(_game.Tank.data.id, Storage.GetFishFromStorage(stored.Id)!)!;
        _game.Run(2);

        Assert.Equal(200f, fish.FishData.AgeInMinutes, 0.1);
        Assert.Equal(0f, fish.AvailableRevenue, 0.1);
        Assert.Empty(Storage.storage);
    }

    [Fact]
    public void The_storage_holds_what_its_level_allows_and_sells_each_fish_once()
    {
        var fish = Enumerable.Range(0, 6).Select(_ => _game.NewFish()).ToList();
        fish.ForEach(Storage.AddFishToStorage);
        // Six fish are offered and five fit at the first level; the last one is turned away
        // without an exception.
        Assert.Equal(fish[..5], Storage.storage);

        Storage.UpgradeStorage();
        Assert.True(Storage.HasFreeSpace);

        _game.Game.SellFishFromStorage(fish[0], fish[0].Species!);
        // The fish has already left the storage, so the second sale must add nothing to the 38
        // coins.
        _game.Game.SellFishFromStorage(fish[0], fish[0].Species!);
        Assert.Equal(38, _game.Coins);
    }

    [Fact]
    public void A_level_of_the_old_ladder_is_moved_once()
    {
        foreach (var (stored, loaded) in new[] { (15, 15), (16, 17), (999, Storage.capacityConfig.LevelCount) })
        {
            SaveSystem.Instance.Save("StorageLevel", stored);
            // Without the version entry the saved level counts as one of the old ladder. The first
            // Init converts it, 16 to 17 or 999 to the top level, and the second must leave it
            // alone.
            SaveSystem.Instance.DeleteImmediate("StorageLadderVersion");
            Storage.Init();
            Storage.Init();
            Assert.Equal(loaded, Storage.StorageLevel);
        }
    }
}
