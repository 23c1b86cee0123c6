/*
 * Buys the offers of the shop and of four seasonal events through clicks, to prove that each can
 * be reached and paid for. Purchases are recorded by a handler on the shop's OnItemBought event,
 * so a click that buys nothing is noticed. The shop test walks tabs and section pages, buys what
 * is visible, then moves the clock on so that rotations bring other offers. The event test starts
 * the game on a day of the event and buys from its reward tiles.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Goals;
using Brinelle.Game.Hud;
using Brinelle.Game.Items;
using Brinelle.Game.Shopping;
using Brinelle.Game.Shopping.Ui;

namespace Brinelle.Game.Tests.Shopping;

/// <summary>Every offer of the shop, bought from its card as a player would, while the rotations turn.</summary>
public sealed class ShopByHandTests : IDisposable
{
    private static readonly string[] Tabs =
        ["default", "decorations", "tools", "fishing", "endgame", "shellfishing", "shelldecorations"];

    private static readonly string[] Sections =
    [
        "daily", "flash", "decorations", "tools", "fishing-daily", "fishing-upgrades", "endgame-items", "endgame-deco",
        "shell-items-daily", "shell-decorations-daily",
    ];

    private readonly GameHarness _game = new();
    /// <summary>
    /// Filled by the event handler the tests attach. As a set it ignores order and repeated
    /// purchases when compared with the expected offers.
    /// </summary>
    private readonly HashSet<ShopItem> _bought = [];

    private static ShopPanelUITK Panel => UITKPanels.Get<ShopPanelUITK>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_offer_of_the_shop_is_bought_from_its_card_within_two_weeks_of_rotations()
    {
        _game.GoOnline().Start();
        _game.SetLevel(60);
        _game.GiveCoins(5_000_000);
        _game.GiveShells(20_000);
        Shop.Instance.OnItemBought += offer => _bought.Add(offer);
        // Distinct, because an offer may sit in the pool of more than one section.
        var offers = Shop.Instance.shopSections.SelectMany(section => section.itemPool).Distinct().ToList();

        // Sixty turns of six hours cover 15 days; the loop ends early once nothing is left to buy.
        for (var turn = 0; turn < 60 && offers.Except(_bought).Any(); turn++)
        {
            _game.Click("shop-button");
            foreach (var tab in Tabs)
            {
                // The shell tabs belong to a page of their own, which has to be chosen before the
                // tab can be clicked.
                _game.Click(tab.StartsWith("shell", StringComparison.Ordinal) ? "shop-shell-tab" : "shop-coin-tab");
                _game.Click("shop-tab-" + tab);
                BuyWhatIsShown(offers);
                foreach (var section in Sections)
                {
                    // The pattern matches just one enabled button, so a section that is not shown
                    // or is on its last page is skipped. Ten presses are the limit, which ends the
                    // loop even if the button stays enabled.
                    for (var page = 0; page < 10
                        && _game.FindAll<Button>($"shop-section-{section}-next") is [{ Enabled: true } next]; page++)
                    {
                        _game.Click(next);
                        BuyWhatIsShown(offers);
                    }
                }
            }

            _game.Click("shop-close");
            _game.PassHours(6);
        }

        Assert.Empty(offers.Except(_bought));
    }

    [Theory]
    [InlineData("2026-12-20", "WinterEvent")]
    [InlineData("2027-03-25", "SpringEvent")]
    [InlineData("2027-06-10", "MarineEvent")]
    [InlineData("2027-10-31", "AutumnEvent")]
    public void Every_offer_of_an_event_is_bought_from_its_tile(string day, string festival)
    {
        // Set before Start, so that the game already finds the event's day when it comes up.
        _game.Clock.SetUtcNow(DateTimeOffset.Parse(day + "T10:00:00Z", CultureInfo.InvariantCulture));
        _game.Start();
        _game.SetLevel(60);
        Player.Instance.EventCurrency.CurrentValue = 100_000;
        Shop.Instance.OnItemBought += offer => _bought.Add(offer);
        var board = SpecialEventProgressManager.Instance!;
        Assert.Equal(festival, board.currentEvent?.eventName);

        _game.Click("event-button");
        _game.Click("tab-rewards");
        var tiles = _game.FindAll<Element>("reward-tile").Count;
        for (var tile = 0; tile < tiles; tile++)
        {
            // Looked up again on each turn, so that an element replaced after a purchase is not
            // clicked.
            _game.Click(_game.FindAll<Element>("reward-tile")[tile]);
            _game.Click("item-info-buy");
            _game.Run(0.3f);
            while (PanelManager.Instance.IsPopupOpen)
                _game.Click(_game.Shows("popup-dismiss") ? "popup-dismiss" : "popup-yes");
        }

        // Equality of sets demands both that no shop reward was missed and that nothing else was
        // bought.
        Assert.Equal(board.currentEvent!.rewards!.OfType<ShopItem>().ToHashSet(), _bought);
    }

    private void BuyWhatIsShown(List<ShopItem> offers)
    {
        // A card that is not on screen has an empty rectangle, hence the test of its width. ToList
        // fixes the choice before the first purchase can change the panel or the set.
        foreach (var offer in offers.Except(_bought).Where(offer => Panel.GetItemScreenRect(offer).Width > 0).ToList())
        {
            _game.Click(Panel.GetItemScreenRect(offer).Center);
            _game.Click("shop-item-info-buy");
            // Replies and a few frames come first, so that a popup they open is there when the
            // loop below looks for it.
            _game.FinishRequests();
            _game.Run(0.3f);
            while (PanelManager.Instance.IsPopupOpen)
                _game.Click(_game.Shows("popup-dismiss") ? "popup-dismiss" : "popup-yes");

            Assert.True(_bought.Contains(offer), $"{offer} was not bought from its card");
            // Takes the purchase out again, so that items do not pile up in the inventory over the
            // run.
            if (offer is InventoryShopItem items)
                Inventory.Instance.RemoveItem(Inventory.Instance.FindSlot(item => item.itemType == items.type));
        }
    }
}
