/*
 * Plays whole visits through the social panel or SocialManager against a server running in the
 * test, then checks what the player sees and which aquarium exists in the world. A visit swaps the
 * single aquarium for the host's, and leaving must bring the own one back. Go clicks and waits for
 * arrival, AssertAtHome waits and then checks the return, and AssertHomeWhileStalled does the same
 * check when the server is not answering. Several tests break a visit midway by stopping the
 * server, stalling it, cancelling or leaving early.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Backend;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;
using Brinelle.Game.Social;
using Brinelle.Game.Social.Ui;

namespace Brinelle.Game.Tests.Social;

/// <summary>Visits to the real server's sample tanks, from the social panel and home again.</summary>
public sealed class VisitTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test case, so game and
    /// server state is not carried from one to the next.
    /// </summary>
    private readonly GameHarness _game = new GameHarness().GoOnline(withSamples: true);

    private static SocialManager Social => SocialManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_typed_id_leads_to_that_players_tank_and_back_leads_home()
    {
        var home = _game.Start().Tank.data;
        _game.Click("social-button");
        _game.Click("your-id");
        Assert.Equal(_game.PlayerId, Clipboard.Text);
        _game.Click("popup-dismiss");

        _game.Click("tile-viacode");
        _game.Run(0.1f);
        // Two spaces count as no id: the error appears inside the window, which stays open so that
        // a real id can be typed next.
        _game.Type("  ");
        _game.Click("visit-id-confirm");
        Assert.Equal(Localization.Text("ui_social_visit_wrongid"), _game.TextOf("visit-id-error"));
        _game.Click("visit-id-input");
        _game.Type("102");
        Go("visit-id-confirm");

        Assert.Contains("Lily Pond", _game.TextOf("visit-user-name"));
        // The host's tank has to replace the own one rather than stand beside it, since
        // TheOnlyAquarium fails on a second aquarium.
        Assert.Same(Social.selectedAquarium, TheOnlyAquarium());
        Assert.Contains(Social.selectedAquarium!.instantiatedFish, fish => fish.FishData.givenName == "Maple");
        Assert.False(_game.Shows("social-window") || _game.Shows("visit-random") || _game.Shows("shop-button"));
        _game.Click("visit-copy-id");
        Assert.Equal("102", Clipboard.Text);
        _game.Click("popup-dismiss");

        _game.Back();
        AssertAtHome();
        Assert.Same(home, _game.Tank.data);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_id_typed_straight_after_a_click_reaches_the_field_also_in_slow_frames(bool intoTheField)
    {
        _game.Start();
        _game.Click("social-button");
        // Both points are measured while their elements are on screen, and the window is closed
        // again afterwards. The click and the digits can then be fed back to back, with no frame
        // between them to look up the field.
        var tile = _game.PointOn(_game.Find("tile-viacode"));
        _game.Click(tile);
        var field = _game.Find<TextField>("visit-id-input");
        var intoField = _game.PointOn(field);
        _game.Click("visit-id-close");

        // The window's events of one slow frame: the click that opens the field, perhaps a click into it, the digits.
        _game.FrameSeconds = 1f / 6f;
        GameHarness.FeedClick(tile);
        if (intoTheField)
            GameHarness.FeedClick(intoField);
        // The digits are queued before the game has handled the click that opens the field, so
        // they are lost if focus comes only in a later frame.
        GameHarness.FeedTyping("102");
        _game.Run(2f);

        Assert.Equal("102", field.Value);
    }

    [Fact]
    public void An_unknown_id_or_a_server_that_is_gone_leaves_the_player_at_home()
    {
        _game.Start();
        bool? arrived = null;
        Social.VisitAccountById("999", result => arrived = result);
        // This waits for the requests to finish, so it has to come before arrived is read; null
        // would mean that the callback was not called.
        AssertAtHome();
        Assert.False(arrived);
        Assert.Equal(Localization.Text("ui_onlinevisitinguserissue_content"), _game.TextOf("popup-content"));
        _game.Click("popup-dismiss");

        _game.AllowErrors("Error loading aquariums");
        _game.AllowErrors("Error consuming reactions");
        _game.Server.Stop();
        Action[] visits =
        [
            () => Social.ShowRandomAquariums(retry: true),
            () => Social.VisitAccountById("102", null),
            () => Social.VisitRandomCompetitionEntry("weekly", null),
        ];
        foreach (var visit in visits)
        {
            visit();
            _game.FinishRequests();
            AssertAtHome();
            Assert.Equal(Localization.Text(BackendApi.UnreachableKey), _game.TextOf("popup-content"));
            // Dismissed before the next visit starts, so that its check cannot be met by the popup
            // of the one before.
            _game.Click("popup-dismiss");
        }
    }

    [Fact]
    public void Random_visits_can_be_retraced_and_sellers_open_at_their_level()
    {
        _game.Start().Click("social-button");
        Assert.False(_game.Find("tile-shop").Enabled);

        // The level is the one that the scene gives the panel, as its padlock shows it.
        var sellersLevel = int.Parse(_game.TextOf("tile-shop-lock-level"), CultureInfo.InvariantCulture);
        Go("tile-random");
        var first = Social.visitedUser;
        // After a single random visit there is nothing to go back to; the second visit opens the
        // way back, and returning to the first closes it again.
        Assert.False(_game.Find("visit-previous").Enabled);
        Go("visit-random");
        Assert.NotSame(first, Social.visitedUser);
        Go("visit-previous");
        Assert.Same(first, Social.visitedUser);
        Assert.False(Social.CanVisitPreviousRandom);

        // Tests both sides of the limit: one level below keeps the sellers' tile disabled, and the
        // exact level opens it. The panel is closed and opened again between the two.
        _game.SetLevel(sellersLevel - 1);
        _game.Click("social-button");
        Assert.False(_game.Find("tile-shop").Enabled);
        _game.Click("social-close");
        _game.SetLevel(sellersLevel);
        // Coins are noted before the visit because entering from the panel must cost nothing,
        // although the label shown during the visit ends with a price.
        var coins = _game.Coins;
        _game.Click("social-button");
        Go("tile-shop");
        Assert.False(_game.Shows("visit-random"));
        Assert.EndsWith($"{Social.GetVisitRandomSellerPrice()}", _game.TextOf("visit-random-shop-label"));
        Assert.Equal(coins, _game.Coins);
        // Going back from a seller leads to the random visit made earlier, and the button for
        // random visits replaces the sellers' one.
        Go("visit-previous");
        Assert.True(_game.Shows("visit-random") && !_game.Shows("visit-random-shop"));
        Assert.Same(Social.selectedAquarium, TheOnlyAquarium());

        _game.Click("visit-back-to-aquarium");
        AssertAtHome();
    }

    [Fact]
    public void A_visitor_sees_only_public_tanks_and_switches_between_them()
    {
        var (host, main, others) = _game.Start().HostTanksOfEachPrivacy();

        Social.VisitAccountById(host, null);
        Arrive();
        // Of the host's four tanks, the ones with privacy 1 and 2 are left out, and the main tank
        // leads the list.
        Assert.Equal([main, others[0].id], Social.visitedUserAquariums.Select(tank => tank.id));
        _game.Click("tanks-button");
        _game.RunUntil(() => _game.Shows("tank-art"));
        Assert.False(_game.Shows("buy-card") || _game.Shows("tank-settings"));
        // Index 1 is the second picture, which belongs to others[0] as the main tank comes first.
        _game.Click(_game.FindAll<Element>("tank-art")[1]);
        Arrive();
        Assert.Equal(others[0].id, TheOnlyAquarium().data.id);
        Assert.False(_game.Shows("tank-art"));
    }

    [Fact]
    public void A_visit_that_the_server_does_not_answer_may_be_cancelled_and_is_given_up_on_within_seconds()
    {
        _game.Start();
        _game.AllowErrors("Error loading aquariums");
        _game.AllowErrors("Error consuming reactions");
        var cancel = LoadingScreen.Instance.cancelButton!;
        Action[] visits = [() => Social.ShowRandomAquariums(retry: true), () => Social.VisitAccountById("102", null)];
        using (new Stall(_game))
        {
            foreach (var visit in visits)
            {
                visit();
                _game.Step();
                Assert.True(cancel.Owner.IsActive);
                var (waited, said) = _game.RunUntilGivenUp(since: Time.RealNow);
                // Measured in real time from just after the cancel button was seen. Under five
                // seconds would give up on a slow server too soon; over ten would keep the player
                // waiting too long.
                Assert.InRange(waited, 5f, 10f);
                Assert.Equal(Localization.Text(BackendApi.UnreachableKey), said);
                AssertHomeWhileStalled();
                Assert.False(_game.Shows("popup-dismiss"));
            }

            foreach (var visit in visits)
            {
                visit();
                _game.Step();
                _game.Click(cancel);
                // The limit of two seconds lies below the five that giving up takes at the least,
                // so only the cancel button can have ended the loading screen in time.
                _game.RunUntil(() => !LoadingScreen.Instance.IsShowing, within: 2f);
                AssertHomeWhileStalled();
            }

            // The answers that were given up on, when they come, neither take the player away nor say anything.
            _game.Run(10f);
            Assert.False(_game.Shows("popup-dismiss"));
            AssertHomeWhileStalled();
        }
    }

    [Fact]
    public void Leaving_at_any_moment_of_a_visit_leaves_only_the_own_tank()
    {
        _game.Start();
        Action[] starts = [() => Social.VisitAccountById("101", null), () => Social.ShowRandomAquariums(retry: true)];
        foreach (var start in starts)
        {
            // Minus one leaves right after the request is made, before the visit has begun; 0
            // leaves as soon as IsVisiting turns true, and 1 to 8 leave that many frames later.
            for (var frames = -1; frames < 9; frames++)
            {
                start();
                if (frames >= 0)
                    _game.RunUntil(() => Social.IsVisiting);
                _game.Step(Math.Max(frames, 0));
                Social.ExitVisit();
                AssertAtHome();
            }
        }
    }

    [Fact]
    public void The_featured_tank_is_pictured_at_start_up_and_can_be_visited_and_reported()
    {
        _game.Start();
        AssertAtHome();
        _game.Click("social-button");
        Assert.NotNull(_game.Find("featured-art").Style.BackgroundImage);
        Go("featured-card");
        Assert.Equal(Social.featuredAquariumId, Social.visitedUser?.visitedUserId);

        _game.Click("report-button");
        _game.Click("popup-input");
        // Quotes and a backslash are typed because they need escaping in many text formats; the
        // server must end up with the same characters.
        _game.Type("a \"rude\" \\ name");
        // The player goes home with the report still open and confirms it there, so the report has
        // to name the host that was visited although the visit is over.
        Social.ExitVisit();
        Arrive();
        _game.Click("popup-confirm");
        _game.FinishRequests();
        Assert.Equal(Localization.Text("ui_reportdialog_success_content"), _game.TextOf("popup-content"));
        var report = Assert.Single(_game.Server.Read(server => server.Moderation.Reports()));
        Assert.Equal((Social.featuredAquariumId, "a \"rude\" \\ name"), (report.ReportedUser, report.Message));
    }

    [Fact]
    public void A_report_that_would_read_backwards_is_not_sent_and_the_player_is_told_why()
    {
        _game.Start();
        _game.Click("social-button");
        Go("featured-card");

        _game.Click("report-button");
        _game.Click("popup-input");
        // U+202E reverses the reading direction of what follows. The popup gives the reason, and
        // the empty list of reports shows that nothing was stored on the server.
        _game.Type("rude \u202Eeman");
        _game.Click("popup-confirm");
        _game.FinishRequests();

        Assert.Equal(Localization.Text(ShownText.RefusedKey), _game.TextOf("popup-content"));
        Assert.Empty(_game.Server.Read(server => server.Moderation.Reports()));
    }

    [Fact]
    public void Start_up_ends_even_when_the_featured_picture_fails()
    {
        _game.AllowErrors("no picture");
        _game.Boot();
        // Added after Boot and before loading ends, so that the handler throws while the featured
        // tank is being selected during start-up.
        Social.onAquariumSelected += () => throw new InvalidOperationException("no picture");
        _game.RunUntil(() => _game.Game.gameLoaded, within: 60);
        _game.Step();
        Assert.Contains(_game.Logged, entry => entry.ToString().Contains("no picture"));
        Assert.Same(_game.Tank, TheOnlyAquarium());
    }

    [Fact]
    public void A_friends_row_follows_its_record()
    {
        _game.Start().Click("social-button");
        Assert.True(_game.Shows("friends-none"));
        var friend = new FriendData { steamName = "<b>Cy\n" };
        UITKPanels.Get<SocialPanelUITK>()!.RenderFriends([friend]);
        // Angle brackets and the line break are dropped from the name, so it cannot act as markup
        // or break the row. Without the game, the button offers an invitation.
        Assert.Equal(("bCy", "Invite"), (_game.TextOf("friend-row-name"), _game.TextOf("friend-row-visit")));

        // The record is changed without rendering the row again; the click must read its present
        // value, and so no longer treats the friend as one to invite.
        friend.HasGame = true;
        _game.Click("friend-row-visit");
        Assert.Equal("Not Available", _game.TextOf("popup-title"));
    }

    /// <summary>
    /// On the hour itself a full hour is left, not zero: 11:00:00 counts to 12:00:00. The last case
    /// crosses midnight.
    /// </summary>
    [Theory]
    [InlineData("10:45:55", "00:14:05")]
    [InlineData("11:00:00", "01:00:00")]
    [InlineData("23:59:30", "00:00:30")]
    public void The_featured_tank_changes_on_the_hour(string now, string left) =>
        Assert.Equal(left, SocialTimes.UntilNextHour(new DateTime(2026, 5, 13) + TimeSpan.Parse(now)));

    /// <summary>
    /// Inactive aquariums are included, so a tank that was merely hidden instead of removed makes
    /// the check fail.
    /// </summary>
    private static Aquarium TheOnlyAquarium() => Assert.Single(World.FindAll<Aquarium>(includeInactive: true));

    private void Go(string button)
    {
        _game.Click(button);
        Arrive();
    }

    private void Arrive()
    {
        // Requests come first, as their answers may still have work to do under the loading
        // screen; that screen then gets up to five seconds to close.
        _game.FinishRequests();
        _game.RunUntil(() => !LoadingScreen.Instance.IsShowing, within: 5);
    }

    private void AssertAtHome()
    {
        Arrive();
        AssertHomeWhileStalled();
    }

    /// <summary>Without waiting for the requests in flight, which a stalled server never answers.</summary>
    private void AssertHomeWhileStalled()
    {
        _game.RunUntil(() => !LoadingScreen.Instance.IsShowing, within: 5);
        Assert.False(Social.IsVisiting || _game.Shows("visit-user-info") || _game.Shows("report-button"));
        Assert.Same(_game.Tank, TheOnlyAquarium());
    }
}
