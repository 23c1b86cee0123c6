/*
 * Drives selling, releasing and market listing, and checks which fish leave the tank and what is
 * paid. Answers from the callbacks gather in _outcomes in the order they come, true for done and
 * false for refused. Selling a tank's last fish waits on the shared popup, so its answer arrives
 * only with Yes or No.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Hud;

namespace Brinelle.Game.Tests.Core;

public sealed class SaleTests : IDisposable
{
    private readonly GameHarness _game = new();
    private readonly List<bool> _outcomes = [];

    private static PopupWindowUITK Popup => PanelManager.Instance.popupWindowUITK!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_the_last_fish_of_a_tank_needs_a_yes()
    {
        // The tuple is evaluated from left to right, so the game is loaded before the second fish
        // is given.
        var (first, last) = (_game.Load().GiveFish(), _game.GiveFish());

        _game.Game.SellFish(first, _outcomes.Add);
        Assert.False(Popup.IsOpen);
        _game.Game.SellFish(last, _outcomes.Add);
        // No answers false and leaves the fish in the tank, which is why it can be offered again.
        Popup.No();
        _game.Game.SellFish(last, _outcomes.Add);
        Popup.Yes();

        Assert.Equal([true, false, true], _outcomes);
        // Two sales at 38 each; the refused one paid nothing.
        Assert.Equal(76, _game.Coins);
        Assert.Empty(_game.Tank.data.fishDataList);
    }

    [Fact]
    public void A_fish_is_not_paid_for_twice_nor_after_its_tank_has_been_left()
    {
        var (first, last) = (_game.Load().GiveFish(), _game.GiveFish());

        _game.Game.PerformSale(first, _outcomes.Add);
        // The first call has already taken the fish out, so this one must answer false and pay
        // nothing.
        _game.Game.PerformSale(first, _outcomes.Add);
        _game.Game.SellFish(last, _outcomes.Add);
        // The player moves to another tank while the question is still open, so the Yes that
        // follows must answer false, and the purse stays at the 38 of the first sale.
        _game.Game.SelectAquarium(_game.GiveAquarium().id);
        Popup.Yes();

        Assert.Equal([true, false, false], _outcomes);
        Assert.Equal(38, _game.Coins);
    }

    [Fact]
    public void The_sale_lock_stops_every_sale_but_not_a_release()
    {
        var fish = _game.Load().GiveFish(setUp: record => record.isLocalSaleLocked = true);

        _game.Game.SellFish(fish, _outcomes.Add);
        // With only a locked fish to choose from, no fish is returned, yet the callback still gets
        // its false.
        Assert.Null(_game.Game.SellRandomFish(_outcomes.Add));
        _game.Game.ReleaseFish(fish, _outcomes.Add);

        Assert.Equal([false, false, true], _outcomes);
        // A release pays event currency by conservation status: a status numbered 0 gives 100, one
        // numbered 2 gives 300.
        Assert.Equal(100 * ((int)fish.fishType.conservationStatus + 1), Player.Instance.EventCurrency.CurrentValue);
        Assert.Empty(_game.Tank.data.fishDataList);
    }

    [Fact]
    public void A_fish_on_the_market_is_neither_sold_nor_released_until_a_buyer_takes_it()
    {
        _game.GoOnline().Load().SetLevel(10);
        var fish = _game.GiveFish();
        var id = fish.FishData.Id.ToString();
        // The fish is saved and the requests are finished before it is published, so that the
        // listing follows a save that has gone through.
        _game.Game.SaveGameStateToDisk();
        _game.FinishRequests();
        Infrastructure.Instance.FishMarketRepository.PublishFish(new() { fishForSaleId = id, salePrice = 10 }, null, Assert.Fail);
        _game.FinishRequests();

        _game.Game.SellFish(fish, _outcomes.Add);
        _game.Game.ReleaseFish(fish, _outcomes.Add);
        Assert.Equal([false, false], _outcomes);
        Assert.True(Popup.IsOpen);

        // Removal by id is not held up by the listing. The second call finds the fish gone and
        // returns false, so a repeated notice of the same purchase does no harm.
        Assert.Equal([true, false], [_game.Game.DeleteFishInAnyAquarium(id), _game.Game.DeleteFishInAnyAquarium(id)]);
        Assert.Empty(_game.Tank.instantiatedFish);
    }

    [Fact]
    public void Dead_fish_that_have_left_are_not_charged_for_by_revive_all()
    {
        var other = _game.Load().GiveAquarium();
        // Five dead fish, of which four leave, each by another way: sale, release, move and
        // removal by id.
        var dead = Enumerable.Range(0, 5).Select(_ => _game.GiveFish(setUp: record => record.Health = 0f)).ToList();

        _game.Game.PerformSale(dead[0]);
        _game.Game.ReleaseFish(dead[1]);
        _game.Game.TryMoveFishToAquarium(other, dead[2]);
        _game.Game.DeleteFishInAnyAquarium(dead[3].FishData.Id.ToString());
        _game.Run(2);

        Assert.Equal([dead[4]], _game.Tank.deadFish);
        // The 54 is the price for the one fish still listed as dead, and the purse at 0 shows that
        // selling a dead fish brought no coins.
        Assert.Equal((54f, 0), (_game.Game.GetRessurectionListPrice(_game.Tank.deadFish), _game.Coins));
        Assert.Equal([dead[2].FishData], other.fishDataList);
    }
}
