/*
 * Presses the buttons of the bar where they stand and checks what opens, and which buttons are
 * there at home, on a visit and on a fishing trip. The Buttons table pairs a button with a test
 * for its window, and one loop goes through it, tidying up after each press so that the next
 * starts from a clear screen. Where the server is involved, FinishRequests has to come before the
 * check, and a short run gives the interface time to settle.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Hud;
using Brinelle.Game.Items.Ui;
using Brinelle.Game.Languages;
using Brinelle.Game.Social;
using Brinelle.Game.Tests.Market;

namespace Brinelle.Game.Tests.Hud;

public sealed class HudButtonTests : IDisposable
{
    private readonly GameHarness _game = new();

    private static HUDManager Hud => HUDManager.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>Each button of the bar, pressed where it stands, and what must then be open.</summary>
    private static readonly (string Button, Func<GameHarness, bool> Opened)[] Buttons =
    [
        ("market-button", game => game.Shows("market-root")),
        ("shop-button", game => game.Shows("shop-window")),
        ("decorate-button", game => game.Shows("tab-decorations") && !game.Shows("hud-container")),
        ("tanks-button", game => game.Shows("aquarium-list-root")),
        ("fishdex-button", game => game.Shows("fishdex-window")),
        ("fishlist-button", game => game.Shows("fishlist-window")),
        ("quests-button", game => game.Shows("quest-window")),
        ("go-fishing-button", game => game.Shows("fishing-window")),
        ("menu-button", game => game.Shows("esc-menu")),
        ("revive-all-button", game => game.Shows("popup-title")
            && game.TextOf("popup-title") == Localization.Text("ui_reviveallfish_title")),
        ("inventory-button", _ => InventoryPanelUITK.Instance is { IsOpen: true }),
        ("event-button", game => game.Shows("event-window")),
        ("social-button", game => game.Shows("social-window")),
    ];

    [Fact]
    public void Every_button_of_the_bar_opens_its_own_window()
    {
        _game.GoOnline().Start();
        // The market button is locked below this level.
        _game.SetLevel(_game.Game.minLevelForOnlineMarket);
        // The fish are made dead so that there is something to revive and the revive button is
        // offered.
        _game.GiveFish(setUp: record => record.Health = 0);
        _game.GiveFish(setUp: record => record.Health = 0);
        Hud.SetButtonVisible(HudButton.Event, true);
        _game.FinishRequests();
        _game.Run(1);

        foreach (var (button, opened) in Buttons)
        {
            // Without this check, a window left over from the button before could pass for the one
            // just opened.
            Assert.False(opened(_game), $"{button}'s window is open before the press");
            _game.Click(button);
            // Some windows may wait for an answer from the server, so requests are finished before
            // time is run on.
            _game.FinishRequests();
            _game.Run(0.6f);
            Assert.True(opened(_game), $"{button} opened nothing");

            PanelManager.Instance.CloseAllPanels();
            // A question, the fishing window and the bag are each put away in their own manner if
            // still there after the panels have been closed.
            if (_game.Shows("popup-no"))
                _game.Click("popup-no");
            if (_game.Shows("fishing-window"))
                _game.Back();
            InventoryPanelUITK.Instance?.Hide();
            // Decorating hides the bar, and the next button could not be pressed without it.
            Hud.SetHudVisible(true);
            _game.Run(0.6f);
        }
    }

    [Fact]
    public void A_visit_swaps_the_home_buttons_for_the_report_button_and_a_trip_keeps_them_away()
    {
        string[] home = ["shop-button", "decorate-button", "fishdex-button", "inventory-button"];
        _game.GoOnline();
        // Bo plays first so that there is an account to visit. Ada comes last and is the one who
        // plays from here on.
        _game.PlayAs("Bo");
        _game.PlayAs("Ada");
        Assert.False(_game.Shows("report-button"));
        Assert.All(home, button => Assert.True(_game.Shows(button), button));

        _game.Visit(GameHarness.IdOf("Bo"));
        _game.Run(0.5f);
        Assert.All(home, button => Assert.False(_game.Shows(button), button));
        _game.Click("report-button");
        _game.Run(0.5f);
        Assert.Equal(Localization.Text("ui_reportinput_title"), _game.TextOf("popup-title"));
        // The report dialog has to go before the trip home, where the buttons are checked again.
        PanelManager.Instance.CloseAllPanels();
        _game.Run(0.5f);

        _game.GoHome();
        _game.Run(0.5f);
        Assert.False(_game.Shows("report-button"));
        Assert.All(home, button => Assert.True(_game.Shows(button), button));
        Assert.True(_game.Shows("market-button"));
    }

    [Fact]
    public void On_a_trip_the_fishing_button_leads_home_and_the_bag_is_away_until_then()
    {
        _game.Start().GoFishing();
        _game.Run(0.5f);
        // One button serves both ways, so its label is what tells the player where it leads.
        // Comparing with the localized text keeps the test free of the wording.
        Assert.Equal(Localization.Text("ui_tomyaquarium"), _game.TextOf("go-fishing-label"));
        Assert.False(_game.Shows("inventory-button"));

        _game.SailHome();
        _game.Run(0.5f);
        Assert.Equal(Localization.Text("ui_gofishing"), _game.TextOf("go-fishing-label"));
        Assert.True(_game.Shows("inventory-button"));
    }

    [Fact]
    public void The_social_dot_follows_the_competition_badge()
    {
        var contest = Brinelle.Server.Competitions.Competition.At(_game.GoOnline().Clock.GetUtcNow().AddDays(14));
        // The clock is set one day into the contest before the game starts, so the contest is
        // already running when the player arrives.
        _game.Clock.SetUtcNow(contest.StartsAt.AddDays(1));
        _game.Start().SetLevel(3);
        // The refresh only sends the request. The badge can change once the answer has been taken
        // in.
        CompetitionManager.Instance.Refresh();
        _game.FinishRequests();
        _game.Run(1);

        // Checked before the dot, so a failure tells whether the badge itself was missing or the
        // bar did not follow it.
        Assert.True(CompetitionManager.Instance.BadgeVisible);
        Assert.True(_game.Shows("social-notification"));
    }
}
