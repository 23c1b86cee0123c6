/*
 * Feeds the game competition standings from a scripted server and checks what the manager and the
 * panel make of them. The constructor takes a copy of the state loaded from the real server, then
 * diverts the game to the script. A test changes that copy and refreshes, and the next reply
 * carries the change. Time is moved by running frames, which also sets off the manager's own
 * repeated fetches.
 */
using System.Text;
using Brinelle.Game.Backend;
using Brinelle.Game.Saving;
using Brinelle.Game.Social;
using Brinelle.Game.Social.Ui;
using Brinelle.Game.Tests.Backend;
using Brinelle.Server.Competitions;

namespace Brinelle.Game.Tests.Social;

/// <summary>What the game makes of standings that the test dictates.</summary>
public sealed class CompetitionStateTests : IDisposable
{
    /// <summary>
    /// Has to stay above _state: field initializers run from top to bottom, and _state reads what
    /// this load put into the manager.
    /// </summary>
    private readonly GameHarness _game = new GameHarness().GoOnline().Load();
    private readonly ScriptedServer _backend = new();
    /// <summary>
    /// Copied by way of JSON, so that changing it does not touch the manager's own state before a
    /// refresh.
    /// </summary>
    private readonly CompetitionStateDTO _state =
        BackendJson.Require<CompetitionStateDTO>(BackendJson.Write(Manager.CurrentState));

    public CompetitionStateTests()
    {
        // Serialized anew for each request, which is why a test may edit _state at any time and
        // see it in the next reply.
        _backend.Script = _ => (200, Encoding.UTF8.GetBytes(BackendJson.Write(_state)));
        Post.Divert(_backend.Address);
    }

    private static CompetitionManager Manager => CompetitionManager.Instance;

    /// <summary>
    /// Counts requests for the current competition alone, leaving out others that reach the
    /// scripted server.
    /// </summary>
    private int Fetches => _backend.Requests.Count(request => request.Path.EndsWith("/current", StringComparison.Ordinal));

    public void Dispose()
    {
        // The game is disposed inside the block, so the server still answers while it shuts down
        // and is released even if that throws.
        using (_backend)
            _game.Dispose();
    }

    [Fact]
    public void Overlapping_refreshes_share_a_request_and_a_reply_without_a_competition_clears_it()
    {
        // The numbers tell the callbacks apart: both must be answered, in the order of asking,
        // from one request.
        var answers = new List<(int, bool)>();
        Manager.Refresh(succeeded => answers.Add((1, succeeded)));
        Manager.Refresh(succeeded => answers.Add((2, succeeded)));
        _game.FinishRequests();
        Assert.Equal([(1, true), (2, true)], answers);
        Assert.Equal(1, Fetches);

        _state.competition!.id = "";
        Assert.False(Refresh());
        Assert.Equal((null, null, CompetitionTileState.Hidden), (Manager.Config, Manager.CurrentState, Manager.State));
    }

    [Fact]
    public void Tallying_refetches_until_it_is_settled_and_only_settled_results_count_as_seen()
    {
        var terms = _state.competition!;
        var seenKey = CompetitionManager.SeenResultsKey(terms.id!);
        // Ended a minute ago and not settled, which puts the competition inside the half hour of
        // tallying.
        terms.endsAtEpochMillis = _game.Clock.GetUtcNow().AddMinutes(-1).ToUnixTimeMilliseconds();
        _state.leaderboard!.top = [Row(1)];
        Manager.MarkStartSeen();
        Refresh();
        _game.FrameSeconds = 0.5f;
        _game.Run(60f);
        Assert.True(Manager.IsTallying);
        // The first refresh is included, so three to five of these are repeats made within the
        // minute.
        Assert.InRange(Fetches, 4, 6);

        // While tallying this must save nothing; otherwise the settled results would arrive
        // already seen and show no badge.
        Manager.MarkResultsSeen();
        Assert.Equal((CompetitionBadge.None, false), (Manager.Badge, SaveSystem.Instance.Get(seenKey, false)));

        (terms.phase, terms.settled) = ("results", true);
        // Nothing is refreshed by hand here: the next repeat has to come within 17 seconds and
        // bring the settled state.
        _game.RunUntil(() => !Manager.IsTallying, within: 17f);
        Assert.Equal(CompetitionBadge.UnseenResults, Manager.Badge);

        // A later reply that takes the word back does not undo it: marking the results as seen is
        // still saved.
        terms.settled = false;
        Refresh();
        Manager.MarkResultsSeen();
        Assert.Equal((CompetitionBadge.None, true), (Manager.Badge, SaveSystem.Instance.Get(seenKey, false)));
    }

    [Fact]
    public void A_settled_competition_that_nobody_entered_shows_its_end_and_stops_asking()
    {
        var terms = _state.competition!;
        (terms.phase, terms.settled) = ("RESULTS", true);
        // Two hours is past the half hour of tallying, and the upper-case phase above must be
        // understood as well. With no entrants there is no standing to wait for, so 150 seconds
        // must pass without another fetch.
        terms.endsAtEpochMillis = _game.Clock.GetUtcNow().AddHours(-2).ToUnixTimeMilliseconds();
        (_state.me, _state.leaderboard) = (new(), new() { entrantCount = 0 });
        Assert.True(Refresh());

        UITKPanels.Open<CompetitionPanelUITK>();
        _game.FinishRequests();
        var fetches = Fetches;
        _game.FrameSeconds = 0.5f;
        _game.Run(150f);

        Assert.Equal(fetches, Fetches);
        Assert.Equal((true, false), (_game.Shows("comp-state-results"), _game.Shows("comp-state-tallying")));
    }

    [Fact]
    public void Likes_count_down_and_come_back_at_midnight_in_Central_Europe()
    {
        (_state.me!.entered, _state.me.likesRemainingToday) = (true, 1);
        // A start not yet seen has a badge of its own, which would stand in place of the one for
        // unused likes.
        Manager.MarkStartSeen();
        Refresh();
        Assert.Equal((1, CompetitionBadge.UnusedLikes), (Manager.LikesRemainingToday, Manager.Badge));
        // Lowers the count in the game itself, with no refresh in between.
        Manager.NoteLikeGiven();
        Assert.Equal((0, CompetitionBadge.None), (Manager.LikesRemainingToday, Manager.Badge));

        // Ten in the morning by UTC is noon in a Central European summer.
        Assert.InRange(Manager.TimeUntilLikeReset.TotalHours, 11.9, 12);
        Manager.Refresh();
        _backend.Script = _ => (500, []);
        // One frame of twelve hours crosses midnight while the backend answers 500, so the full
        // limit has to come from the game and not from a new figure.
        _game.FrameSeconds = 12 * 3600f;
        _game.Step();
        Assert.Equal(new CompetitionRules().DailyLikeLimit, Manager.LikesRemainingToday);
    }

    [Fact]
    public void The_panel_draws_each_rank_once_and_folds_the_prizes_that_do_not_fit()
    {
        _state.me = new() { entered = true, rank = 7, likeCount = 3 };
        // Rank 1 comes twice in the top rows and rank 2 in both lists. Drawn once each, they leave
        // 1 and 2 above the second separator and 7 below it.
        _state.leaderboard = new() { entrantCount = 8, top = [Row(1, "<b>A\nda"), Row(1), Row(2)], aroundMe = [Row(2), Row(7)] };
        _state.rewardTiers =
            [.. Enumerable.Range(1, 8).Select(rank => new RewardTierDTO { rankFrom = rank, rankTo = rank, shells = 9 })];
        var root = UITKPanels.Open<CompetitionPanelUITK>()!.Root;
        _game.FinishRequests();
        IEnumerable<string> Texts(string name) =>
            root.FindAll<Label>().Where(label => label.Name == name).Select(label => label.Text);

        Assert.Equal(
            ["comp-lb-sep-top", "comp-row", "comp-row", "comp-lb-sep-around", "comp-row"],
            root.Find("comp-lb-list").Children.Select(child => child.Name));
        // Angle brackets and the line break are dropped from a name, so it cannot act as markup or
        // break the row.
        Assert.Equal("bAda", Texts("comp-row-name").First());
        // Of eight tiers five keep a line and the rest share "#6+", with dots for their differing
        // prizes. That last line is marked as the player's, since rank 7 is folded into it.
        Assert.Equal(["#1", "#2", "#3", "#4", "#5", "#6+"], Texts("comp-reward-rank"));
        Assert.Equal("…", Texts("comp-reward-shells").Last());
        Assert.True(root.Find("comp-rewards-list").Children[^1].HasClass("is-you"));
    }

    [Fact]
    public void Every_theme_has_its_banner_and_no_key_leads_out_of_the_folder()
    {
        // Waits for the callback of the art lookup and reduces it to whether a picture was found.
        bool HasArt(string key) => _game.Ask<bool>(done => CompetitionManager.ResolveArt(key, "", art => done(art != null)));

        Assert.All(Theme.Rotation, theme => Assert.True(HasArt(theme.ArtKey)));
        Assert.False(HasArt("../logo"));
    }

    private static CompetitionLeaderboardRowDTO Row(int rank, string? name = null) => new() { rank = rank, username = name };

    /// <summary>
    /// The extremes of long lie outside what DateTime can hold. Cut to the nearest end, a start at
    /// the minimum is long past and one at the maximum still to come, so the countdown works
    /// without an exception.
    /// </summary>
    [Theory]
    [InlineData(long.MinValue, long.MaxValue, "Ends in")]
    [InlineData(long.MaxValue, long.MaxValue, "Starts in")]
    public void Times_outside_the_calendar_count_as_its_nearest_end(long starts, long ends, string timer)
    {
        var terms = _state.competition!;
        (terms.startsAtEpochMillis, terms.endsAtEpochMillis, terms.resultsVisibleUntilEpochMillis) = (starts, ends, ends);
        Assert.True(Refresh());

        var root = UITKPanels.Open<CompetitionPanelUITK>()!.Root;
        _game.FinishRequests();
        _game.Run(2f);
        Assert.StartsWith(timer, root.Find<Label>("comp-countdown").Text);
    }

    /// <summary>
    /// Waits for the manager's callback and returns whether the refresh succeeded.
    /// </summary>
    private bool Refresh() => _game.Ask<bool>(Manager.Refresh);
}
