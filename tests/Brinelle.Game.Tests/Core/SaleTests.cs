namespace Brinelle.Game.Tests.Core;

public sealed class SaleTests : IDisposable
{
    private readonly GameHarness game = new();
    private readonly List<bool> outcomes = [];

    private static PopupWindowUITK Popup => PanelManager.Instance.popupWindowUITK!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyTheLastFishOfATankNeedsAYes()
    {
        var (first, last) = (game.Load().GiveFish(), game.GiveFish());

        game.Game.SellFish(first, outcomes.Add);
        Assert.False(Popup.IsOpen);
        game.Game.SellFish(last, outcomes.Add);
        Popup.No();
        game.Game.SellFish(last, outcomes.Add);
        Popup.Yes();

        Assert.Equal([true, false, true], outcomes);
        Assert.Equal(76, game.Coins);
        Assert.Empty(game.Tank.data.fishDataList);
    }

    [Fact]
    public void AFishIsNotPaidForTwiceNorAfterItsTankHasBeenLeft()
    {
        var (first, last) = (game.Load().GiveFish(), game.GiveFish());

        game.Game.PerformSale(first, outcomes.Add);
        game.Game.PerformSale(first, outcomes.Add);
        game.Game.SellFish(last, outcomes.Add);
        game.Game.SelectAquarium(game.GiveAquarium().id);
        Popup.Yes();

        Assert.Equal([true, false, false], outcomes);
        Assert.Equal(38, game.Coins);
    }

    [Fact]
    public void TheSaleLockStopsEverySaleButNotARelease()
    {
        var fish = game.Load().GiveFish(setUp: record => record.isLocalSaleLocked = true);

        game.Game.SellFish(fish, outcomes.Add);
        Assert.Null(game.Game.SellRandomFish(outcomes.Add));
        game.Game.ReleaseFish(fish, outcomes.Add);

        Assert.Equal([false, false, true], outcomes);
        Assert.Equal(100 * ((int)fish.fishType.conservationStatus + 1), Player.Instance.EventCurrency.CurrentValue);
        Assert.Empty(game.Tank.data.fishDataList);
    }

    [Fact]
    public void AFishOnTheMarketIsNeitherSoldNorReleasedUntilABuyerTakesIt()
    {
        game.GoOnline().Load().SetLevel(10);
        var fish = game.GiveFish();
        var id = fish.FishData.Id.ToString();
        game.Game.SaveGameStateToDisk();
        game.FinishRequests();
        Infrastructure.Instance.FishMarketRepository.PublishFish(new() { fishForSaleId = id, salePrice = 10 }, null, Assert.Fail);
        game.FinishRequests();

        game.Game.SellFish(fish, outcomes.Add);
        game.Game.ReleaseFish(fish, outcomes.Add);
        Assert.Equal([false, false], outcomes);
        Assert.True(Popup.IsOpen);

        Assert.Equal([true, false], [game.Game.DeleteFishInAnyAquarium(id), game.Game.DeleteFishInAnyAquarium(id)]);
        Assert.Empty(game.Tank.instantiatedFish);
    }

    [Fact]
    public void DeadFishThatHaveLeftAreNotChargedForByReviveAll()
    {
        var other = game.Load().GiveAquarium();
        var dead = Enumerable.Range(0, 5).Select(_ => game.GiveFish(setUp: record => record.Health = 0f)).ToList();

        game.Game.PerformSale(dead[0]);
        game.Game.ReleaseFish(dead[1]);
        game.Game.TryMoveFishToAquarium(other, dead[2]);
        game.Game.DeleteFishInAnyAquarium(dead[3].FishData.Id.ToString());
        game.Run(2);

        Assert.Equal([dead[4]], game.Tank.deadFish);
        Assert.Equal((54f, 0), (game.Game.GetRessurectionListPrice(game.Tank.deadFish), game.Coins));
        Assert.Equal([dead[2].FishData], other.fishDataList);
    }
}
