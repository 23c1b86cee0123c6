/*
 * Buys, locks, pages and refreshes offers in the shop window, and checks the coins, the shells and
 * what the cards show. Tests choose their own start, since the shell shop needs the game online
 * and others only the plain shop. Cards returns the cards that a section holds at the moment, and
 * Pane is the detail view that a clicked card fills and whose buy button makes the purchase. For
 * shells the server's balance counts as well as the local one.
 */
using System.Text.RegularExpressions;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Languages;
using Brinelle.Game.OlderUi;
using Brinelle.Game.Shopping;

namespace Brinelle.Game.Tests.OlderUi;

public sealed class OlderShopTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().WithOlderUi();

    private static Shop Shop => Shop.Instance;

    /// <summary>
    /// The cast holds only with the older UI, which the harness is built with; another kind of pane
    /// would throw here.
    /// </summary>
    private static ShopItemInfo Pane => (ShopItemInfo)Shop.shopItemInfo!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_offer_is_bought_until_it_is_sold_out()
    {
        // The third egg is one of those that wait for a level.
        _game.Start().SetLevel(Shop.shopSections.Find(section => section.sectionName == "Daily")!.itemPool[2].minLevelToUnlock);
        _game.GiveCoins(50_000);
        _game.ClickCanvas("Buttons/Shop");
        _game.Run(0.5f);
        var (first, card) = (Cards("Daily")[0], Cards("Daily")[2]);
        var (coins, stock) = (_game.Coins, card.shopItem.totalStockOfThisPackage);
        _game.Click(first);
        _game.Click(card);
        // A second click on the chosen card must keep it chosen instead of switching it off.
        _game.Click(card);
        Assert.Equal((false, true), (first.selectionGlow.IsActive, card.selectionGlow.IsActive));

        // Presses once more than there is stock: with 3 in stock, press runs from 0 to 3, which
        // makes four presses. The last must neither buy nor charge, as only stock times the price
        // is deducted below.
        for (var press = 0; press <= stock; press++)
            _game.Click(Pane.b_buy);

        Assert.Equal(coins - stock * card.shopItem.GetPrice(), _game.Coins);
        Assert.Equal((_game.Coins.FormatNumber(), "In stock: 0"), (Shop.currencyText!.Text, Pane.t_stock.Text));
        Assert.True(card.outOfStockStamp.IsActive);
        Assert.NotEqual(0, Shop.buyEffect!.ParticleCount);

        _game.ClickCanvas("Shop/Window/Close");
        // Closing resets the view: the purchase effect's particles are cleared and the pane no
        // longer names an item.
        Assert.Equal((0, "-", false), (Shop.buyEffect.ParticleCount, Pane.t_name.Text, Shop.shopObject!.IsActive));
        Assert.Equal("", Pane.t_desc.Text);
        Assert.True(SelectionManager.Instance.Enabled);
    }

    [Fact]
    public void Locked_cards_cannot_be_chosen_until_their_lock_is_gone()
    {
        _game.Start().ClickCanvas("Buttons/Shop");
        _game.Run(0.5f);
        var (forced, exotic) = (Cards("Daily")[0], Cards("Daily")[^1]);
        // The tutorial lock names the last card's item. The first card is then refused, and so is
        // the last, because it still needs its level.
        Shop.SetTutorialLock(exotic.shopItem);
        _game.Click(forced);
        _game.Click(exotic);
        Assert.Null(Pane.item);

        _game.SetLevel(exotic.shopItem.GetMinLevelToUnlock());
        // Raised by hand after the level is set, so that the cards already on screen hear of it
        // and drop their lock.
        _game.Game.onLevelUp?.Invoke(exotic.shopItem.GetMinLevelToUnlock());
        _game.Click(exotic);
        Assert.Equal((exotic.shopItem, false), (Pane.item, exotic.lockedByLevelUIObject.IsActive));
    }

    [Fact]
    public void Every_section_with_a_refresh_frequency_counts_down_in_hours_minutes_and_seconds_under_one_label()
    {
        _game.Start().ClickCanvas("Buttons/Shop");
        _game.Run(1.5f);
        var label = Localization.Text("ui_quest_countdown_refresh");
        var counted = Shop.shopSections.Where(section => section.countDown is not null).ToList();
        // These two checks make sure that both kinds of section are present; otherwise the check
        // over all of them could pass without testing one.
        Assert.Contains(counted, section => section is { refreshFrequency: > 0f, doesRefresh: false });
        Assert.Contains(counted, section => section is { refreshFrequency: > 0f, doesRefresh: true });

        // Hours run from 00 to 23. A section whose frequency is zero must leave its label empty.
        Assert.All(counted, section => Assert.Matches(
            section.refreshFrequency > 0f ? $@"^{Regex.Escape(label)} ([01]\d|2[0-3]):[0-5]\d:[0-5]\d$" : "^$",
            section.countDown!.Text));
        // Whole days are left out: 1 day, 2 hours, 3 minutes and 4 seconds read as 02:03:04.
        Assert.Equal($"{label} 02:03:04", QuestTexts.Countdown("ui_quest_countdown_refresh", new TimeSpan(1, 2, 3, 4)));
    }

    /// <summary>
    /// From page 1, 80 to the left turns to page 2, while 79 is too short. 120 to the right goes
    /// back and wraps round to page 4, even with a drift of 20. A drag of 100 by 100 is too steep
    /// to count as sideways.
    /// </summary>
    [Theory]
    [InlineData(-80, 0, "2/4")]
    [InlineData(120, 20, "4/4")]
    [InlineData(-79, 0, "1/4")]
    [InlineData(-100, 100, "1/4")]
    public void Only_a_long_sideways_swipe_turns_the_decorations(int x, int y, string page)
    {
        _game.Start().ClickCanvas("Buttons/Shop");
        _game.ClickCanvas("CoinShop/Tabs/DecorationsTab");
        var start = new Vector2(600, 300);

        _game.Drag(start, start + new Vector2(x, y));

        Assert.Equal(page, Shop.GetSection("Decorations")!.pageIndicatorText!.Text);
    }

    [Fact]
    public void A_page_beyond_the_last_is_corrected_and_the_buttons_wrap_round()
    {
        _game.Start().ClickCanvas("Buttons/Shop");
        _game.ClickCanvas("CoinShop/Tabs/DecorationsTab");
        var section = Shop.GetSection("Decorations")!;
        // A page holds ten items and there are four pages, so 40 is corrected to the last one,
        // which begins at index 30. Next then wraps round to the first ten.
        section.currentPage = 40;
        Shop.DisplayShopItems(section);
        _game.Step();
        Assert.Equal(section.itemPool[30..], Cards("Decorations").Select(card => card.shopItem));

        _game.ClickCanvas("Decorations/Next");
        Assert.Equal(section.itemPool[..10], Cards("Decorations").Select(card => card.shopItem));
    }

    [Fact]
    public void Signing_out_takes_the_shell_shop_away()
    {
        _game.GoOnline().Start().ClickCanvas("Buttons/Shop");
        _game.ClickCanvas("Shop/Window/Body/Shells");
        Assert.True(Shop.shellIcon!.Owner.IsActive);
        var openings = 0;
        // Subscribed only after the shop is open, so the single call expected below comes from
        // falling back to the first tab.
        Shop.OnOpen += () => openings++;

        Shop.UpdateShellShopAvailability(signedIn: false);

        Assert.Equal((1, Shop.shopTabs[0]), (openings, Shop.selectedTab));
        Assert.False(Shop.shellShopUI!.IsActive || Shop.shellShopVerticalTab!.Owner.IsActive);
    }

    [Fact]
    public void A_shell_offer_is_paid_for_on_the_server()
    {
        _game.GoOnline().Start();
        // Server and client keep separate balances, so both are credited; the purchase must lower
        // both by the same price.
        _game.Server.Arrange(features => features.Shells.Credit(_game.PlayerId, 5000));
        Player.Instance.Shells.Add(5000);
        _game.ClickCanvas("Buttons/Shop");
        _game.ClickCanvas("Shop/Window/Body/Shells");
        _game.Run(0.5f);
        var card = Cards("Shell Items Daily")[0];
        var expected = 5000 - (int)card.shopItem.GetPrice();
        // Guards the test itself: it holds only if the price lies between 1 and 5000, so the offer
        // costs something and can be paid.
        Assert.InRange(expected, 0, 4999);

        _game.Click(card);
        _game.Click(Pane.b_buy);
        _game.FinishRequests();
        _game.Step(2);

        var onServer = _game.Server.Read(server => server.Players.Get(_game.PlayerId).Shells);
        Assert.Equal((expected, expected), (Player.Instance.Shells.CurrentValue, onServer));
        Assert.Equal(expected.FormatNumber(), Shop.currencyText!.Text);
    }

    /// <summary>
    /// Follows the order of the section's items, which the comparisons with itemPool rely on.
    /// Turning a page changes the cards, so call it again afterwards.
    /// </summary>
    private static List<ShopItemUIObject> Cards(string section) =>
        Shop.GetSection(section)!.container!.GetAllInChildren<ShopItemUIObject>();
}
