/*
 * Drives the shop window with clicks, typing, drags and the back key, and reads the result from
 * its labels and the shop's state. The constructor starts the game, sets the purse and opens the
 * window, so each test begins on the default tab with 250 coins. The tests cover the quantity
 * picker, the tutorial lock, page swipes, and locked or offline offers.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Hud;
using Brinelle.Game.Shopping;
using Brinelle.Game.Shopping.Ui;

namespace Brinelle.Game.Tests.Shopping;

/// <summary>The shop's window, used as a player does.</summary>
public sealed class ShopPanelTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    public ShopPanelTests()
    {
        // An egg costs 75, so 250 coins pay for three (225) and leave 25; a fourth would need 300.
        Player.Instance.Money.CurrentValue = 250;
        _game.Click("shop-button");
        _game.Run(0.5f);
    }

    private static ShopPanelUITK Panel => UITKPanels.Get<ShopPanelUITK>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_picker_stops_at_what_the_purse_pays_for_and_buys_that_many()
    {
        _game.Click("shop-card");
        var field = _game.Find<TextField>("shop-item-info-qty-value");
        // The rows build on each other: 500 is cut to 3, "abc" leaves that 3 standing, and 0 is
        // raised to 1. The two presses on plus then start from 1 and reach 3.
        foreach (var (typed, expected) in new[] { ("500", "3"), ("abc", "3"), ("0", "1") })
        {
            field.Value = typed;
            Assert.Equal(expected, field.Value);
        }

        _game.Click("shop-item-info-qty-plus");
        _game.Click("shop-item-info-qty-plus");
        Assert.EndsWith("225", _game.TextOf("shop-item-info-buy-price"), StringComparison.Ordinal);
        _game.Click("shop-item-info-buy");

        Assert.Equal((3, "25"), (_game.CountOf("CommonEgg"), _game.TextOf("shop-currency-amount")));
        Assert.False(_game.Find("shop-item-info-buy").Enabled);
    }

    [Fact]
    public void The_tutorial_lock_leaves_one_offer_and_points_at_it()
    {
        var egg = Offers.Named("Daily/CommonEgg");
        Panel.SetTutorialLock(egg);

        // Both clicks must come to nothing under the lock: the last card opens no details and the
        // tools tab does not replace the default page.
        _game.Click(_game.FindAll<Element>("shop-card")[^1]);
        _game.Click(UitkScreenUtils.ElementScreenRect(_game.Find("shop-tab-tools")).Center);
        Assert.Equal((false, true), (_game.Shows("shop-item-info-buy"), _game.Shows("shop-page-default")));

        _game.Click(Panel.GetItemScreenRect(egg).Center);
        // Gives the panel a frame to show the details before the place of the buy button is asked
        // for.
        _game.Step();
        _game.Click(Panel.GetBuyButtonScreenRect().Center);
        Assert.Equal(1, _game.CountOf("CommonEgg"));

        Panel.SetTutorialLock(null);
        _game.Click("shop-tab-tools");
        Assert.Equal(("Tools", Rect.Zero), (Shop.Instance.selectedTab?.name, Panel.GetItemScreenRect(egg)));
    }

    /// <summary>
    /// Dragging 80 to the left turns the page; 30 is too short, and 80 with 100 upwards or
    /// downwards is not sideways enough. Dragging right on the first page stays there instead of
    /// wrapping to the fourth.
    /// </summary>
    [Theory]
    [InlineData(-80, 0, "2/4")]
    [InlineData(-30, 0, "1/4")]
    [InlineData(-80, -100, "1/4")]
    [InlineData(80, 0, "1/4")]
    public void Only_a_long_sideways_swipe_turns_the_page_and_none_wraps(int dx, int dy, string page)
    {
        _game.Click("shop-tab-decorations");
        var from = _game.PointOn(_game.FindAll<Element>("shop-card")[2]);
        _game.Drag(from, from + new Vector2(dx, dy));
        _game.Step(3);

        Assert.Equal(page, _game.TextOf("shop-section-decorations-page"));
        // The drag begins on a card, so a swipe that turned the page must not also count as a tap
        // on it. Rows that stay on the first page are not checked for this.
        Assert.True(page == "1/4" || !_game.Shows("shop-item-info-buy"));
    }

    [Fact]
    public void Locked_tabs_and_offline_shells_say_why_and_closing_gives_the_tank_back()
    {
        _game.Click("shop-shell-tab");
        // With shells in the purse, the disabled button points to the missing connection and not
        // to an empty purse.
        Player.Instance.Shells.CurrentValue = 1000;
        _game.Click("shop-card");
        Assert.Equal((true, false), (_game.Shows("shop-offline-notice"), _game.Find("shop-item-info-buy").Enabled));

        _game.Click("shop-coin-tab");
        _game.Click("shop-tab-endgame");
        Assert.Equal((true, "Default"), (PanelManager.Instance.IsPopupOpen, Shop.Instance.selectedTab?.name));

        // The first Back closes the popup, with the shop still open and selection in the tank
        // still off; the second closes the shop and turns selection on again.
        _game.Back();
        Assert.False(SelectionManager.Instance.Enabled);
        _game.Back();
        Assert.Equal((false, true), (Panel.IsOpen, SelectionManager.Instance.Enabled));
    }
}
