using System.Diagnostics;
using Brinelle.Game.Core;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;
using Brinelle.Game.Shopping;
using Brinelle.Server.Players;

namespace Brinelle.Game.Tests.Shopping;

/// <summary>Shell purchases that the end of the game cuts short after the server was paid, on the real save and server.</summary>
public sealed class CutShortPurchaseTests : IDisposable
{
    private static readonly TimeSpan LongestPayment = TimeSpan.FromSeconds(30);

    private readonly GameHarness _game = new GameHarness().GoOnline().Start();

    private readonly InventoryShopItem _egg = (InventoryShopItem)Offers.Named("ShellItems/RareEgg");

    private List<ShellPurchase> OnServer => _game.Server.Read(server => server.Shells.PurchasesOf(_game.PlayerId));

    private int Eggs => Inventory.Instance.GetItemsOfType(_egg.type).Sum(item => item.Amount);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_purchase_killed_once_the_server_is_paid_is_delivered_at_the_next_start_and_only_then()
    {
        _game.GiveShells(2 * _egg.price);
        var eggs = Eggs;

        BuyAndKillOnceThePaymentIsTaken();
        _game.Load();
        Settle();
        Assert.Equal((eggs + _egg.unitsThisPackageHas, _egg.price), (Eggs, _game.ShellsOnServer()));
        Assert.True(Assert.Single(OnServer).Delivered);

        _game.Restart();
        Settle();
        Assert.Equal(eggs + _egg.unitsThisPackageHas, Eggs);

        // A purchase left whole is told to the server as delivered, which then refunds it no more.
        Assert.True(_game.Buy(_egg));
        Settle();
        Assert.All(OnServer, purchase => Assert.True(purchase.Delivered));
    }

    [Fact]
    public void A_purchase_killed_once_the_server_is_paid_that_no_longer_fits_in_the_bag_gives_the_shells_back()
    {
        _game.AllowErrors("Connection refused");
        _game.GiveShells(_egg.price);
        var eggs = Eggs;
        BuyAndKillOnceThePaymentIsTaken();

        _game.Server.Stop();
        _game.Load();
        var filler = _game.ItemType("LuckPotion");
        while (Inventory.Instance.HasRoomFor(_egg.type, _egg.unitsThisPackageHas))
            Inventory.Instance.TryAddItem(InventoryItem.Of(filler, filler.maxStackAmount));
        _game.Quit();
        _game.Server.Start();
        _game.Load().PassTitle();
        _game.RunUntil(() => _game.Shows("popup-dismiss"));
        Assert.Equal(Localization.Text("ui_inventory_full"), _game.TextOf("popup-content"));
        _game.Click("popup-dismiss");
        Settle();

        Assert.Equal((eggs, _egg.price), (Eggs, _game.ShellsOnServer()));
        Assert.Empty(OnServer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_killed_once_the_server_is_paid_is_settled_however_late_whatever_a_later_version_asks(bool unsold)
    {
        _game.GiveShells(_egg.price);
        var eggs = Eggs;
        BuyAndKillOnceThePaymentIsTaken();

        // An hour on, a version that asks more for the egg, or no longer sells it for shells.
        _game.Clock.Advance(TimeSpan.FromHours(1));
        _game.Boot();
        var egg = Offers.Named("ShellItems/RareEgg");
        egg.price += 50;
        if (unsold)
            egg.currency = Currency.MONEY;
        _game.RunUntil(() => _game.Game.gameLoaded, within: 90f);
        Settle();

        if (unsold)
        {
            Assert.Equal((eggs, _egg.price), (Eggs, _game.ShellsOnServer()));
            Assert.Empty(OnServer);
        }
        else
        {
            Assert.Equal((eggs + _egg.unitsThisPackageHas, 0), (Eggs, _game.ShellsOnServer()));
            Assert.True(Assert.Single(OnServer).Delivered);
        }
    }

    [Fact]
    public void A_refund_killed_once_the_server_gave_the_shells_back_is_counted_once_at_the_next_start()
    {
        _game.GiveShells(_egg.price);
        var eggs = Eggs;
        var before = OnServer.Count;

        // The bag fills while the payment is on its way, so the egg cannot be delivered and its shells are asked back.
        using (new Stall(_game))
        {
            ShopPurchase.TryBuy(_egg, Offers.SectionOf(_egg));
            _game.RunUntil(() => Http.HasRequestsInFlight);
            var filler = _game.ItemType("LuckPotion");
            while (Inventory.Instance.HasRoomFor(_egg.type, _egg.unitsThisPackageHas))
                Inventory.Instance.TryAddItem(InventoryItem.Of(filler, filler.maxStackAmount));
        }

        _game.Server.WaitUntil(server => server.Shells.PurchasesOf(_game.PlayerId).Count > before, "took the payment");

        // The shells are asked back once the player has read why, and the server gives them once the game has gone.
        using (new Stall(_game))
        {
            _game.RunUntil(() => _game.Shows("popup-dismiss"));
            Assert.Equal(Localization.Text("ui_inventory_full"), _game.TextOf("popup-content"));
            _game.Click("popup-dismiss");
            _game.RunUntil(() => Http.HasRequestsInFlight);
            _game.Kill();
        }

        _game.Server.WaitUntil(server => server.Shells.PurchasesOf(_game.PlayerId).Count == before, "gave the shells back");
        _game.Load();
        Settle();
        Assert.False(_game.Shows("popup-dismiss"));
        Assert.Equal((eggs, _egg.price, _egg.price), (Eggs, Player.Instance.Shells.CurrentValue, _game.ShellsOnServer()));

        _game.Restart();
        Settle();
        Assert.Equal((eggs, _egg.price, _egg.price), (Eggs, Player.Instance.Shells.CurrentValue, _game.ShellsOnServer()));
    }

    // The payment is answered on the game's loop, which the kill stops before it hears the answer.
    private void BuyAndKillOnceThePaymentIsTaken()
    {
        var before = OnServer.Count;
        ShopPurchase.TryBuy(_egg, Offers.SectionOf(_egg));
        var waited = Stopwatch.StartNew();
        while (OnServer.Count == before)
        {
            Assert.True(waited.Elapsed < LongestPayment, "The server was never paid.");
            Thread.Sleep(5);
        }

        _game.Kill();
    }

    // The start-up takes a few seconds before the game has loaded and asks.
    private void Settle()
    {
        _game.Run(5f);
        _game.FinishRequests();
    }
}
