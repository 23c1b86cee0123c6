namespace Brinelle.Game.Tests.Core;

public sealed class PlayThroughTests : IDisposable
{
    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFishEarnsOvernightIsSoldAndEverythingSurvivesARestart()
    {
        game.Start();
        var tankId = Assert.Single(game.Game.aquariumsData).id;
        Assert.Equal(0, game.Coins);
        var keeper = game.GiveFish(setUp: fish => fish.givenName = "Bubbles");
        var seller = game.GiveFish(adult: false);

        game.PassHours(8);
        game.Click(game.PointOn(keeper.Owner));
        Assert.Equal(40 + 37, game.Coins);

        game.Game.SellFish(seller);
        Assert.Equal(77 + 38, game.Coins);

        game.Quit();
        var before = keeper.FishData;
        game.Load();

        var after = Assert.Single(game.Tank.instantiatedFish).FishData;
        Assert.Equal((tankId, 115, 33), (game.Tank.data.id, game.Coins, game.Tank.data.Dirtiness.CurrentValue));
        Assert.Equal((before.Id, "Bubbles", before.genetics.ToJson()), (after.Id, after.givenName, after.genetics.ToJson()));
        Assert.Equal(before.AgeInMinutes, after.AgeInMinutes, 0.5);
        Assert.Equal(before.Food, after.Food, 0.5);
        Assert.False(game.Tank.instantiatedFish[0].CanCollectRevenue());
        Assert.Equal(77, game.Game.fishDex.GetElement(after)!.coinsEarned);
    }

    [Fact]
    public void FishGoOnEarningWhileTheGameIsClosed()
    {
        game.Load().GiveFish();

        game.Restart(away: TimeSpan.FromHours(4));

        Assert.Equal(20, game.Tank.instantiatedFish[0].AvailableRevenue, 0.1);
    }

    [Fact]
    public void TheAutosaveKeepsThePurseThroughACrash()
    {
        game.Load().GiveCoins(123);
        game.FrameSeconds = 0.25f;
        game.Run(65);

        game.Kill();

        Assert.Equal(123, game.Load().Coins);
    }

    [Theory]
    [InlineData(DevicePlatform.Phone, 50)]
    [InlineData(DevicePlatform.Desktop, 0)]
    public void OnlyAPhoneSavesOnGoingToTheBackground(DevicePlatform platform, int coinsKept)
    {
        game.Host = game.Host with { Platform = platform };
        game.Load().GiveCoins(50);

        game.Loop.SetPaused(true);
        game.Kill();

        Assert.Equal(coinsKept, game.Load().Coins);
    }
}
