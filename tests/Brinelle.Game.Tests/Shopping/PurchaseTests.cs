/*
 * Exercises ShopPurchase from the tap to the delivery, with coins, shells and event currency.
 * Simple cases go through Offers.Buy, which waits for the result, while cases about timing or
 * messages call TryBuy themselves and step the game. Shell payments are settled by the harness's
 * server, so those tests go online first and often let client and server balances differ on
 * purpose. BuyAndCheck and AssertRefusedForFree compare balances and holdings before and after a
 * purchase.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;
using Brinelle.Game.Hud;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;
using Brinelle.Game.Shopping;
using Brinelle.Game.Tests.Social;

namespace Brinelle.Game.Tests.Shopping;

/// <summary>Paying for offers and getting them.</summary>
public class PurchaseTests
{
    /// <summary>
    /// Buys each shipped offer with a high level and large balances, so that neither a lock nor a
    /// lack of money stands in the way. It must be online because shell offers are paid through the
    /// server.
    /// </summary>
    [Fact]
    public void Every_shipped_offer_takes_its_price_and_delivers_and_upgrades_end_at_their_last_level()
    {
        using var game = new GameHarness().GoOnline().Start();
        game.SetLevel(60);
        game.GiveCoins(5_000_000);
        game.GiveShells(20_000);
        Player.Instance.EventCurrency.Add(500_000);

        foreach (var offer in Offers.All)
        {
            // A levelled offer is bought again until it is maxed out, and each level is checked as
            // a purchase of its own. Other offers run through the loop once.
            do
                BuyAndCheck(game, offer);
            while (offer is LevelledShopItem upgrade && !upgrade.IsMaxedOut());

            // Once maxed out or unlocked, a further purchase must be turned down without a charge.
            if (offer is LevelledShopItem or UnlockShopItem)
                AssertRefusedForFree(game, offer);
            // Bought items are taken out again, so that the bag does not fill up and refuse later
            // offers.
            if (offer is InventoryShopItem items)
                Inventory.Instance.RemoveItem(Inventory.Instance.FindSlot(item => item.itemType == items.type));
        }

        var player = Player.Instance;
        Stat[] levels = [player.BoatLevel, player.LureLevel, player.FishingRodLevel, player.InventoryLevel];
        // A ratio of 1 means the stat stands at its last level, which shows that the shipped
        // upgrades reach the end of each track.
        Assert.All(levels, stat => Assert.Equal(1f, stat.Ratio));
        Assert.Equal(StorageSystem.Instance.capacityConfig.LevelCount, StorageSystem.Instance.StorageLevel);
    }

    [Fact]
    public void Offers_that_would_deliver_nothing_take_no_payment()
    {
        using var game = new GameHarness().Start();
        game.GiveCoins(1000);
        ShopItem[] offers =
        [
            new ToolShopItem { type = game.ItemType("Sponge"), price = 10 },
            new SoilShopItem { soil = game.Game.soils.First(soil => !soil.hasSpecialUnlockMethod), price = 10 },
            new UpgradeShopItem { upgradeableInventoryItemType = new(), levelUpgradeCosts = [new() { moneyCost = 10 }] },
            Offers.Named("Daily/UncommonEgg"),
            Offers.Named("Flash/LargeTimePotion"),
        ];

        // Each offer is tried through the normal purchase path. Both the false result and the
        // unchanged balance matter, since a charge followed by a failed delivery would also report
        // false.
        Assert.All(offers, offer => AssertRefusedForFree(game, offer));
    }

    [Fact]
    public void A_full_bag_is_noticed_before_the_payment()
    {
        using var game = new GameHarness().Start();
        game.GiveCoins(1000);
        game.GiveItem("CommonEgg", 19);
        // Rare eggs fill the bag until 20 more no longer fit. The 19 common eggs leave a little
        // room on their own stack: too little for the pack, but enough for the single egg bought
        // at the end.
        while (Inventory.Instance.HasRoomFor(game.ItemType("RareEgg"), 20))
            game.GiveItem("RareEgg", 20);

        AssertRefusedForFree(game, Offers.Named("Flash/CommonEggPack"));
        // The count shows that no part of the pack was delivered, and the popup that the player
        // was told.
        Assert.Equal((19, true), (game.CountOf("CommonEgg"), PanelManager.Instance.IsPopupOpen));
        Assert.True(game.Buy(Offers.Named("Daily/CommonEgg")));
    }

    [Fact]
    public void An_offer_that_is_sold_out_or_has_no_stock_entry_is_refused()
    {
        using var game = new GameHarness().Start();
        game.GiveCoins(5000);
        var offer = Offers.Named("Flash/HealthPotionPack");

        Assert.True(game.Buy(offer));
        AssertRefusedForFree(game, offer);
        // With the entry gone the offer must still be refused: a missing stock entry counts as
        // nothing to sell, not as unlimited.
        Offers.SectionOf(offer)!.shopItemStocks.Remove(offer);
        AssertRefusedForFree(game, offer);
    }

    /// <summary>
    /// Sets the shells on the client alone for the first half, so the server has none to take. The
    /// second half gives real shells and taps twice before the first payment is answered.
    /// </summary>
    [Fact]
    public void Shells_that_the_backend_refuses_buy_nothing_and_a_second_tap_does_not_pay_twice()
    {
        using var game = new GameHarness().GoOnline().Start();
        game.AllowErrors("Error spending shells");
        var duck = Offers.Named("ShellDecorations/Duck");
        Player.Instance.Shells.CurrentValue = duck.price;
        AssertRefusedForFree(game, duck);

        // Clearing the client's balance first makes GiveShells leave both sides with twice the
        // price. At a price of 50 that is 100, enough for two, so ending with 50 proves that a
        // single payment went through.
        Player.Instance.Shells.CurrentValue = 0;
        game.GiveShells(2 * duck.price);
        ShopPurchase.TryBuy(duck, Offers.SectionOf(duck));
        ShopPurchase.TryBuy(duck, Offers.SectionOf(duck));
        game.FinishRequests();
        game.Step(2);

        Assert.Equal((true, duck.price), (ShopPurchase.IsOwned(duck), Player.Instance.Shells.CurrentValue));
    }

    /// <summary>
    /// In both cases the client believes it can pay. A running server answers that the shells are
    /// missing, a stopped one cannot be reached, and each must show its own message.
    /// </summary>
    [Theory]
    [InlineData(false, ShopPurchase.NotEnoughShellsKey)]
    [InlineData(true, ShopPurchase.UnreachableKey)]
    public void A_shell_payment_that_fails_says_why_and_buys_nothing(bool serverStopped, string reasonKey)
    {
        using var game = new GameHarness().GoOnline().Start();
        game.ExpectErrors("Error spending shells");
        var duck = Offers.Named("ShellDecorations/Duck");
        Player.Instance.Shells.CurrentValue = duck.price;
        if (serverStopped)
            game.Server.Stop();

        bool? bought = null;
        ShopPurchase.TryBuy(duck, Offers.SectionOf(duck), onFinish: done => bought = done);
        game.RunUntil(() => bought is not null);
        game.Step();

        // A server that answers has its balance taken, here none; one that is away leaves the balance as it was.
        Assert.Equal(Localization.Text(reasonKey), game.TextOf("popup-content"));
        // Outstanding requests are finished before the balance is read, since the server's figure
        // may arrive after the purchase has already been reported as failed.
        game.FinishRequests();
        var shells = serverStopped ? duck.price : 0;
        Assert.Equal((false, shells), (ShopPurchase.IsOwned(duck), Player.Instance.Shells.CurrentValue));
    }

    [Fact]
    public void A_shell_payment_to_a_server_that_does_not_answer_shows_the_wait_and_gives_up_within_seconds()
    {
        using var game = new GameHarness().GoOnline().Start();
        game.ExpectErrors("Error spending shells");
        var duck = Offers.Named("ShellDecorations/Duck");
        Player.Instance.Shells.CurrentValue = duck.price;
        // The script returns null for each request, which leaves the client waiting without an
        // answer. Diverting Post there makes the payment run into its own time limit.
        using var frozen = new ScriptedServer { Script = _ => null };
        Post.Divert(frozen.Address);
        game.NetworkPatience = TimeSpan.Zero;
        game.Host = game.Host with { QuitGrace = TimeSpan.Zero };

        bool? bought = null;
        ShopPurchase.TryBuy(duck, Offers.SectionOf(duck), onFinish: done => bought = done);
        // Checked before the game is stepped: the button must show the wait and be disabled as
        // soon as TryBuy returns.
        Assert.Equal((Localization.Text(ShopPurchase.AwaitingPaymentKey), false), ShopPurchase.BuyLabel(duck));
        var began = Time.RealNow;
        // The limit of 20 seconds lies above the 10 allowed below, so a slow timeout is reported
        // with its measured time.
        game.RunUntil(() => bought is not null, within: 20f);
        game.Step();

        Assert.InRange(Time.RealNow - began, 5f, 10f);
        Assert.Equal(Localization.Text(ShopPurchase.UnreachableKey), game.TextOf("popup-content"));
        Assert.NotEqual(Localization.Text(ShopPurchase.AwaitingPaymentKey), ShopPurchase.BuyLabel(duck).Text);
    }

    /// <summary>
    /// The player owns the full price, so the refusal can only come from the price asked. A copy is
    /// changed to leave the shipped offer as it is for other tests.
    /// </summary>
    [Fact]
    public void An_offer_that_asks_fewer_shells_than_the_server_knows_it_for_is_refused_and_says_so()
    {
        using var game = new GameHarness().GoOnline().Start();
        game.ExpectErrors("Error spending shells");
        var duck = Offers.Named("ShellDecorations/Duck");
        game.GiveShells(duck.price);
        var cheap = duck.Copy();
        cheap.price = 1;

        bool? bought = null;
        ShopPurchase.TryBuy(cheap, null, onFinish: done => bought = done);
        game.RunUntil(() => bought is not null);
        game.Step();

        Assert.Equal(Localization.Text(ShopPurchase.PriceChangedKey), game.TextOf("popup-content"));
        var shellsOnServer = game.Server.Read(server => server.Players.Get(game.PlayerId).Shells);
        // The balance is read from the server itself, to show that not even the 1 shell asked was
        // taken.
        Assert.Equal((false, false, duck.price), (bought, ShopPurchase.IsOwned(duck), shellsOnServer));
    }

    [Fact]
    public void Shells_still_on_their_way_to_the_backend_do_not_pay_for_a_second_offer()
    {
        using var game = new GameHarness().GoOnline().Start();
        var (duck, castle) = (Offers.Named("ShellDecorations/Duck"), Offers.Named("ShellDecorations/Castle"));
        // The dearer price is enough for either offer but not for both.
        game.GiveShells(Math.Max(duck.price, castle.price));
        bool? second = null;

        ShopPurchase.TryBuy(duck, Offers.SectionOf(duck));
        ShopPurchase.TryBuy(castle, Offers.SectionOf(castle), onFinish: bought => second = bought);
        // Nothing has been stepped yet, so the second purchase must be refused within TryBuy
        // itself. A null, meaning still pending, would fail here too.
        Assert.False(second);
        game.FinishRequests();
        game.Step(2);

        Assert.Equal((true, false), (ShopPurchase.IsOwned(duck), ShopPurchase.IsOwned(castle)));
        // The duck is paid from the larger price, so this holds only while the castle costs at
        // least as much: with 80 and 50, 30 remain.
        Assert.Equal(castle.price - duck.price, Player.Instance.Shells.CurrentValue);
    }

    /// <summary>
    /// The payment succeeds but the offer reports a failed delivery. Afterwards the coins and the
    /// stock of 2 must be as before, and neither the purchase event nor the UI refresh may have
    /// run.
    /// </summary>
    [Fact]
    public void A_delivery_that_fails_gives_the_coins_back_and_counts_nothing()
    {
        using var game = new GameHarness().Start();
        game.GiveCoins(1000);
        var coins = game.Coins;
        var offer = new UndeliverableOffer { price = 300, currency = Currency.MONEY };
        var section = new ShopSection { shopItemStocks = { [offer] = 2 } };
        var (hooks, refreshed) = (0, 0);
        Action<int, ShopItem> report = (_, _) => hooks++;
        game.Game.onBuyInShop += report;
        bool? bought = null;

        ShopPurchase.TryBuy(offer, section, refreshUI: () => refreshed++, onFinish: result => bought = result);
        game.RunUntil(() => bought is not null);

        game.Game.onBuyInShop -= report;
        Assert.Equal(
            (false, coins, 2, 0, 0),
            (bought, game.Coins, section.shopItemStocks[offer], hooks, refreshed));
    }

    [Fact]
    public void Shells_paid_for_a_delivery_that_fails_come_back_from_the_backend()
    {
        using var game = new GameHarness().GoOnline().Start();
        game.GiveShells(200);
        var duck = Offers.Named("ShellDecorations/Duck");
        // It borrows the duck's Id and price so that the server accepts the payment, and has
        // infinite stock because it is bought without a section. The refund must then reach both
        // balances.
        var offer = new UndeliverableOffer
        {
            Id = duck.Id,
            price = duck.price,
            currency = Currency.SHELLS,
            hasInfiniteStock = true,
        };
        bool? bought = null;

        ShopPurchase.TryBuy(offer, null, onFinish: result => bought = result);
        game.RunUntil(() => bought is not null);

        Assert.Equal((false, 200, 200), (bought, Player.Instance.Shells.CurrentValue, game.ShellsOnServer()));
    }

    /// <summary>An offer whose delivery is turned down, as a backend that fails would.</summary>
    private sealed class UndeliverableOffer : ShopItem
    {
        /// <summary>
        /// Reports failure at once, and tolerates a missing callback.
        /// </summary>
        public override void Buy(Action<bool>? onFinish) => onFinish?.Invoke(false);

        public override Picture? GetIcon() => null;

        public override string GetDescription() => "";

        public override string GetName() => "";
    }

    /// <summary>
    /// Takes the balance, price, holding and stock before buying, because an upgrade's price and
    /// level change with the purchase. From 1000 coins, a pack of 5 at 300 must leave 700, report
    /// 300 paid and add 5 to the holding.
    /// </summary>
    private static void BuyAndCheck(GameHarness game, ShopItem offer)
    {
        var (balance, price, holding) = (ShopPurchase.Balance(offer), offer.GetPrice(), Holding(offer));
        var section = Offers.SectionOf(offer);
        var stock = ShopPurchase.StockLeft(offer, section);
        var reported = 0;
        Action<int, ShopItem> report = (paid, _) => reported += paid;
        game.Game.onBuyInShop += report;

        Assert.True(price > 0 && offer.GetIcon() is not null, $"{offer} has no price or no icon");
        Assert.All([ShopPurchase.Title(offer), ShopPurchase.Description(offer)], Assert.NotEmpty);
        Assert.True(game.Buy(offer), $"{offer} was refused");

        game.Game.onBuyInShop -= report;
        // The offer stands on both sides so that a failure names it. Unlimited stock is null, and
        // null - 1 stays null, so the same line covers limited and unlimited offers.
        Assert.Equal(
            (offer, balance - price, price, holding + offer.unitsThisPackageHas, stock - 1),
            (offer, ShopPurchase.Balance(offer), reported, Holding(offer), ShopPurchase.StockLeft(offer, section)));
    }

    private static void AssertRefusedForFree(GameHarness game, ShopItem offer)
    {
        var balance = ShopPurchase.Balance(offer);
        // Tuple elements are evaluated from left to right, so the second balance is read after Buy
        // has finished. Swapping them would hide a charge.
        Assert.Equal((offer, false, balance), (offer, game.Buy(offer), ShopPurchase.Balance(offer)));
    }

    /// <summary>
    /// Gives each kind of offer a number that must rise by unitsThisPackageHas: an amount, a level,
    /// or 0 and 1 for things simply owned. An upgradeable tool must already be in the inventory, or
    /// reading its level throws.
    /// </summary>
    private static int Holding(ShopItem offer) => offer switch
    {
        InventoryShopItem items => Inventory.Instance.GetItemsOfType(items.type).Sum(item => item.Amount),
        DecorationShopItem decoration => DecorationInventory.Instance.stackedDecorationsByType.GetValueOrDefault(decoration.type),
        UpgradeShopItem tool => Inventory.Instance.GetItemByTypeOrNull(tool.upgradeableInventoryItemType)!.level,
        PlayerPropertyShopItem property => property.GetCurrentLevel(),
        _ => ShopPurchase.IsOwned(offer) ? 1 : 0,
    };
}
