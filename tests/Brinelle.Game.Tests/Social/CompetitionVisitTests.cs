/*
 * Plays through competition visits with the game harness and its server, covering the daily like
 * budget, late or lost answers, and a refused visit. The constructor sets the limits and starts
 * the game, then the helpers drive the interface and wait for requests and the loading screen.
 * Tests compare the visit's buttons and labels with the shells and likes held by the game's
 * singletons and, after a kill, by the server.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;
using Brinelle.Game.Social;
using Brinelle.Game.Social.Ui;
using Brinelle.Game.Tests.Backend;

namespace Brinelle.Game.Tests.Social;

/// <summary>Browsing and liking a competition's entries on the real server.</summary>
public sealed class CompetitionVisitTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().GoOnline(withSamples: true);

    public CompetitionVisitTests()
    {
        // Two likes a day let one like leave half the budget and a second one exhaust it. The
        // settings are replaced before the start, so the game begins with them.
        _game.Server.Settings = _game.Server.Settings with { Competitions = new() { MinLevel = 0, DailyLikeLimit = 2 } };
        _game.Start().FinishRequests();
    }

    /// <summary>
    /// Read anew on each use, because a test may start the game again and a stored instance could
    /// then be stale.
    /// </summary>
    private static SocialManager Social => SocialManager.Instance;

    private static int Shells => Player.Instance.Shells.CurrentValue;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Likes_use_up_the_days_budget_and_going_home_reopens_the_competition()
    {
        _game.Click("social-button");
        Assert.StartsWith("Ends in", _game.TextOf("tile-competition-timer"));
        Browse();
        Like();
        Assert.Equal(("1", 0.5f),
            (_game.TextOf("visit-comp-likecount"), _game.Find<RadialFillElement>("visit-comp-like-fill").fill));
        // One like remains at this point, so the block must come from this entry having been
        // liked, not from the budget.
        AssertBlocked("ui_competition_visit_like_already");

        Next();
        Like();
        Next();
        // The third entry has not been liked; with both likes used, the reason shown must now be
        // the budget.
        AssertBlocked("ui_competition_visit_like_budget_spent");

        _game.Click("visit-back-to-aquarium");
        Arrive();
        Assert.Contains(UITKPanels.OpenPanels(), panel => panel is CompetitionPanelUITK);
    }

    [Fact]
    public void A_like_that_is_answered_after_the_visit_still_pays()
    {
        Browse();
        // Both are taken before the click: the entry is needed after the visit has ended, and the
        // shells as a baseline.
        var (entry, before) = (Social.CompetitionVisit!, Shells);
        // Clicked directly instead of through Like, which would finish the request; the answer has
        // to arrive after the HUD is off and the visit left.
        _game.Click("visit-comp-like");
        UITKPanels.Get<VisitHudUITK>()!.Owner.SetActive(false);
        Social.ExitVisit();
        Arrive();
        Assert.True(entry.alreadyLiked && Shells > before);
    }

    [Fact]
    public void A_like_killed_once_the_server_counted_it_is_settled_once_at_the_next_start()
    {
        Browse();
        var (liked, before) = (Social.CompetitionVisitTargetUserId!, _game.ShellsOnServer());

        // The server counts the like and pays for it once the game has gone, so the answer finds no one.
        _game.KillOnceSent(() => _game.Click("visit-comp-like"));

        // The restart must wait for the payment, or the test could pass without the server ever
        // having counted the like.
        _game.Server.WaitUntil(server => server.Players.Get(_game.PlayerId).Shells != before, "paid for the like");
        var paid = _game.ShellsOnServer();
        _game.Start().FinishRequests();
        var forALike = _game.Server.Settings.Competitions.ShellsForALike;
        // Comparing both balances with exactly one reward catches a missing payment as well as a
        // double one.
        Assert.Equal((before + forALike, before + forALike), (paid, Shells));
        Assert.Equal(1, CompetitionManager.Instance.LikesRemainingToday);

        // The entry liked is not offered again, and the one offered shows the day's one like left.
        Browse();
        Assert.NotEqual(liked, Social.CompetitionVisitTargetUserId);
        Assert.False(Social.CompetitionVisit!.alreadyLiked);
        Assert.Equal(0.5f, _game.Find<RadialFillElement>("visit-comp-like-fill").fill);
        Assert.StartsWith(Localization.Text("ui_competition_visit_like_hint"), _game.TextOf("visit-comp-like-label"));

        // Asked again for the entry liked before the kill, the server neither counts nor pays a second like.
        var again = _game.Ask<(bool Ok, string Error)>(done => Infrastructure.Instance.CompetitionRepository.Like(
            CompetitionManager.Instance.Config!.id!, liked, (ok, _, error) => done((ok, error))));
        Assert.Equal((false, "server_error_competition_already_liked"), (again.Ok, CompetitionManager.ErrorKeyOf(again.Error)));
        Assert.Equal((paid, paid, 1), (Shells, _game.ShellsOnServer(), CompetitionManager.Instance.LikesRemainingToday));
    }

    [Fact]
    public void A_refused_visit_explains_itself_and_returns_to_the_competition()
    {
        // Nullable so that a callback that never runs fails too: Assert.False rejects null as well
        // as true.
        bool? shown = null;
        Social.VisitRandomCompetitionEntry("..", result => shown = result);
        Arrive();
        _game.Click("popup-dismiss");
        Assert.False(shown);
        Assert.Contains(UITKPanels.OpenPanels(), panel => panel is CompetitionPanelUITK);
    }


    private void Browse()
    {
        Social.VisitRandomCompetitionEntry(CompetitionManager.Instance.Config!.id, null);
        Arrive();
    }

    private void Like()
    {
        _game.Click("visit-comp-like");
        _game.FinishRequests();
    }

    private void Next()
    {
        _game.Click("visit-comp-next");
        // Checked before Arrive, while the next entry is still being fetched and a second click
        // must not be possible.
        Assert.False(_game.Find("visit-comp-next").Enabled);
        Arrive();
        _game.Run(2);
    }

    /// <summary>
    /// Finishes the requests first, then waits for the loading screen to go, since the visit's
    /// controls are used right afterwards.
    /// </summary>
    private void Arrive()
    {
        _game.FinishRequests();
        _game.RunUntil(() => !LoadingScreen.Instance.IsShowing, within: 5);
    }

    private void AssertBlocked(string reasonKey)
    {
        Assert.False(_game.Find<Button>("visit-comp-like").Enabled);
        // Compares the beginning alone, so the label may carry more text after the reason.
        Assert.StartsWith(Localization.Text(reasonKey), _game.TextOf("visit-comp-like-label"));
    }
}
