/*
 * Plays the market through its canvas windows, with sellers and buyers taking turns on one
 * harness. PlayAs quits the running game and starts the next player's, so what one player does
 * reaches the other through the server. Use presses a control and waits for the requests that
 * follow, whereas Click with a Step looks at the state before an answer has come. The helpers at
 * the end find rows by fish and buttons by name, and look them up afresh at each call because
 * windows and lists change between steps.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Discovery;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;
using Brinelle.Game.Market;
using Brinelle.Game.OlderUi;

namespace Brinelle.Game.Tests.Market;

/// <summary>The market on the older canvas, against the real server.</summary>
public sealed class OlderMarketTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().GoOnline();

    /// <summary>
    /// The variant has to be in place before PlayAs starts a game. The options are copied, so the
    /// others the host already had are kept.
    /// </summary>
    public OlderMarketTests() => _game.Host = _game.Host with
    {
        Options = new Dictionary<string, string>(_game.Host.Options) { [World.VariantOption] = "OlderUi" },
    };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_fish_is_listed_bought_and_paid_for_in_the_older_windows()
    {
        var goldie = _game.PlayAs("Ada").GivePlainFish("Goldie");
        _game.SetShells(0);
        OpenMarket();
        _game.Use(RowOf(goldie).actionButton);
        // A plain fish lists from 8 shells, so one press makes the price 9. That amount is
        // followed to the end: Bo goes from 9 to 0, and Ada from 0 to 9.
        _game.Use(ButtonOf(PanelManager.Instance.pricePopupWindow!, "Increase"));
        _game.Use(ButtonOf(PanelManager.Instance.pricePopupWindow!, "Confirm"));
        Assert.Equal("<sprite=3>9", RowOf(goldie).price.Text);

        _game.PlayAs("Bo").SetShells(9);
        _game.Visit(GameHarness.IdOf("Ada"));
        OpenMarket();
        _game.Use(RowOf(goldie).actionButton);
        _game.Use(ButtonOf(PanelManager.Instance.popupWindow!, "Yes"));
        MarketList.Instance.OnSearchButtonClicked();
        Assert.Empty(MarketList.Instance.GetFishEntries());
        Assert.Equal((0, 1), (MarketScenes.Shells, _game.Copies(goldie)));

        _game.PlayAs("Ada");
        OpenMarket();
        Assert.Equal(0, _game.Copies(goldie));
        var notice = World.Find<NotificationUIObject>()!;
        Assert.Equal("<sprite=3>9", notice.price.Text);
        // Pressing the notice's button has to leave the same 9 shells in the running game and in
        // the server's record, and take the notice away.
        _game.Use(notice.actionButton);
        Assert.Equal((9, 9), (MarketScenes.Shells, _game.ShellsOnServer("Ada")));
        Assert.Null(World.Find<NotificationUIObject>());
    }

    [Fact]
    public void A_fish_that_left_the_tank_leaves_the_older_list_at_once_while_the_server_is_slow()
    {
        var goldie = _game.PlayAs("Ada").GivePlainFish("Goldie");
        _game.GivePlainFish("Pip");
        OpenMarket();
        // The window is shut before the sale, so the list has to be right when it is opened again.
        MarketList.Instance.window!.SetActive(false);
        _game.Game.SellFish(_game.Tank.instantiatedFish.Single(fish => fish.FishData == goldie));
        _game.FinishRequests();

        using (new Stall(_game))
        {
            // Click is used because Use would wait for the requests that the stall holds up. Three
            // steps have to be enough to drop Goldie, so the list cannot depend on an answer.
            _game.Click(HUDManager.Instance.market!);
            _game.Step(3);
            Assert.True(MarketList.Instance.window!.IsActive);
            Assert.Equal(["Pip"], ShownNames());
        }

        _game.FinishRequests();
        Assert.Equal(["Pip"], ShownNames());
    }

    [Fact]
    public void A_fish_that_the_host_lists_after_the_visit_began_is_offered_in_the_older_list_at_the_next_visit()
    {
        var ada = GameHarness.IdOf("Ada");
        var goldie = _game.PlayAs("Ada").GivePlainFish("Goldie");
        _game.Publish(goldie, 10);
        _game.PlayAs("Bo").SetShells(50);
        _game.Visit(ada);
        OpenMarket();
        Assert.Equal(["Goldie"], ShownNames());

        MarketList.Instance.window!.SetActive(false);
        var wren = _game.ListNewFishOnServer(ada, "Wren", 15);
        // Longer frames cover the polling interval in fewer steps, and the run outlasts it by a
        // second so that a poll comes due.
        _game.FrameSeconds = 0.25f;
        _game.Run(MarketRules.PollSeconds + 1f);
        _game.FinishRequests();
        OpenMarket();
        // Wren is on the server by now, but the list keeps to what was on offer when the visit
        // began. Only leaving and visiting again brings her in.
        Assert.Equal(["Goldie"], ShownNames());

        MarketList.Instance.window!.SetActive(false);
        _game.GoHome();
        _game.Visit(ada);
        OpenMarket();
        Assert.Equal(["Goldie", "Wren"], ShownNames().Order());
        var row = RowOf(wren);
        Assert.Equal("<sprite=3>15", row.price.Text);

        _game.Use(row.actionButton);
        _game.Use(ButtonOf(PanelManager.Instance.popupWindow!, "Yes"));
        Assert.Equal(["Goldie"], ShownNames());
        // Bo had 50 shells and paid 15 for Wren.
        Assert.Equal((35, "Wren"), (MarketScenes.Shells, _game.Game.FindFishInAnyAquarium($"{wren}")?.givenName));
    }

    [Fact]
    public void A_host_who_lists_a_first_fish_during_the_visit_opens_the_older_market_to_the_visitor_at_the_next_visit()
    {
        var ada = GameHarness.IdOf("Ada");
        // Goldie is never listed, but ListNewFishOnServer needs a fish in the first tank to copy.
        _game.PlayAs("Ada").GivePlainFish("Goldie");
        _game.PlayAs("Bo").Visit(ada);
        // Ada has a fish but no listing, so her visitor gets no market button. A listing made
        // during the visit leaves it hidden, even after a poll.
        Assert.False(HUDManager.Instance.market!.Owner.IsActive);

        _game.ListNewFishOnServer(ada, "Wren", 15);
        _game.FrameSeconds = 0.25f;
        _game.Run(MarketRules.PollSeconds + 1f);
        _game.FinishRequests();
        Assert.False(HUDManager.Instance.market!.Owner.IsActive);

        _game.GoHome();
        _game.Visit(ada);
        OpenMarket();
        Assert.Equal(["Wren"], ShownNames());
    }

    [Fact]
    public void An_older_purchase_that_the_server_does_not_answer_says_that_it_waits_and_holds_the_other_rows()
    {
        var goldie = _game.PlayAs("Ada").GivePlainFish("Goldie");
        var pip = _game.GivePlainFish("Pip");
        _game.Publish(goldie, 10);
        _game.Publish(pip, 10);
        _game.PlayAs("Bo").SetShells(25);
        _game.Visit(GameHarness.IdOf("Ada"));
        OpenMarket();
        // The confirmation is opened before the stall begins, so that the purchase itself is what
        // goes unanswered.
        _game.Use(RowOf(goldie).actionButton);

        using (new Stall(_game))
        {
            _game.Click(ButtonOf(PanelManager.Instance.popupWindow!, "Yes"));
            _game.Step();
            Assert.Equal(Localization.Text(BackendApi.AwaitingShortKey), LabelOf(RowOf(goldie)));
            // Both rows are locked, not just the one being bought, so that no second purchase
            // starts while the first is undecided.
            Assert.False(RowOf(goldie).actionButton.Interactable || RowOf(pip).actionButton.Interactable);
            // The server is still stalled here, so the rows have to be released by the game itself
            // and not by a late answer.
            _game.RunUntil(() => RowOf(goldie).actionButton.Interactable, within: 12f);
            Assert.Equal(Localization.Text("ui_actionbutton_buy"), LabelOf(RowOf(goldie)));
            Assert.True(RowOf(pip).actionButton.Interactable);
        }
    }

    [Fact]
    public void A_row_shows_the_albino_look_that_the_fish_has_in_the_tank()
    {
        var pale = _game.PlayAs("Ada").GivePlainFish("Pale");
        pale.SetBadgeIds([Catalog.Load<Badge>("Badges/Albino")!.Id]);
        _game.Game.SaveFish(pale);
        _game.FinishRequests();
        OpenMarket();

        var icon = RowOf(pale).fishIcon.Picture;
        // The plain icon of the species is ruled out first, or the next check would also pass if
        // Resolve gave back that one.
        Assert.NotSame(RowOf(pale).selectedFishType!.icon, icon);
        Assert.Same(FishIconVariants.Resolve(RowOf(pale).selectedFishType, pale), icon);
    }

    /// <summary>
    /// Rows that no longer exist are left out before their fish is read.
    /// </summary>
    private static List<string> ShownNames() =>
        [.. MarketList.Instance.GetFishEntries().Where(row => row.Exists()).Select(row => row.Shown.selectedFish!.givenName)];

    private static PublicationUIObject RowOf(FishData fish) => RowOf(fish.Id);

    /// <summary>
    /// Single throws if the fish has no row or more than one, so each lookup also checks that it is
    /// listed exactly once.
    /// </summary>
    private static PublicationUIObject RowOf(Guid fishId) =>
        (PublicationUIObject)MarketList.Instance.GetFishEntries().Single(row => row.Shown.selectedFish!.Id == fishId);

    /// <summary>
    /// Reads the first text found under the button, so the label has to come before any other text
    /// there.
    /// </summary>
    private static string LabelOf(PublicationUIObject row) => row.actionButton.Owner.GetAllInChildren<CanvasText>()[0].Text;

    private static CanvasButton ButtonOf(Component window, string name) =>
        window.Owner.GetAllInChildren<CanvasButton>().Single(button => button.Owner.Name == name);

    private void OpenMarket() => _game.Use(HUDManager.Instance.market!);
}
