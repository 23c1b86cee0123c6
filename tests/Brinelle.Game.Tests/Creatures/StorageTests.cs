namespace Brinelle.Game.Tests.Creatures;

public sealed class StorageTests : IDisposable
{
    private readonly GameHarness game = new GameHarness().Load();

    private static StorageSystem Storage => StorageSystem.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStoredFishNeitherAgesNorEarns()
    {
        var stored = game.NewFish();
        stored.AgeInMinutes = 200f;
        Storage.AddFishToStorage(stored);

        game.Restart(away: TimeSpan.FromDays(1));
        var fish = game.Game.AddFishToAquarium(game.Tank.data.id, Storage.GetFishFromStorage(stored.Id)!)!;
        game.Run(2);

        Assert.Equal(200f, fish.FishData.AgeInMinutes, 0.1);
        Assert.Equal(0f, fish.AvailableRevenue, 0.1);
        Assert.Empty(Storage.storage);
    }

    [Fact]
    public void TheStorageHoldsWhatItsLevelAllowsAndSellsEachFishOnce()
    {
        var fish = Enumerable.Range(0, 6).Select(_ => game.NewFish()).ToList();
        fish.ForEach(Storage.AddFishToStorage);
        Assert.Equal(fish[..5], Storage.storage);

        Storage.UpgradeStorage();
        Assert.True(Storage.HasFreeSpace);

        game.Game.SellFishFromStorage(fish[0], fish[0].Species!);
        game.Game.SellFishFromStorage(fish[0], fish[0].Species!);
        Assert.Equal(38, game.Coins);
    }

    [Fact]
    public void ALevelOfTheOldLadderIsMovedOnce()
    {
        foreach (var (stored, loaded) in new[] { (15, 15), (16, 17), (999, Storage.capacityConfig.LevelCount) })
        {
            SaveSystem.Instance.Save("StorageLevel", stored);
            SaveSystem.Instance.DeleteImmediate("StorageLadderVersion");
            Storage.Init();
            Storage.Init();
            Assert.Equal(loaded, Storage.StorageLevel);
        }
    }
}
