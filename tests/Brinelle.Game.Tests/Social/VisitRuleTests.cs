/*
 * Checks the rules behind visits without starting a game: which request still counts after the
 * player has moved on, when a competition reply can be shown, how a failed one is treated, what
 * blocks a like, and how friends are sorted. Each test calls the rule directly with plain values,
 * so the tables of cases spell out which condition wins when several hold.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Social;
using Brinelle.Game.Social.Ui;

namespace Brinelle.Game.Tests.Social;

public sealed class VisitRuleTests
{
    [Fact]
    public void Going_home_overtakes_the_requests_out_and_only_the_latest_turn_finishes()
    {
        var turns = new VisitTurns();
        // This mark is taken before any visit; changing host twice must not count as going home,
        // but the later GoHome must.
        var before = turns.Ask();
        var firstHost = turns.ChangeHost();
        Assert.False(turns.WentHomeSince(before));
        Assert.True(turns.IsLatest(firstHost));

        var secondHost = turns.ChangeHost();
        Assert.False(turns.IsLatest(firstHost));
        Assert.False(turns.WentHomeSince(before));

        var home = turns.GoHome();
        // Asked after going home, so that return is already in the past for it, and the next
        // change of host must not make it look new.
        var after = turns.Ask();
        Assert.True(turns.WentHomeSince(before));
        Assert.False(turns.IsLatest(secondHost));
        Assert.True(turns.IsLatest(home));
        Assert.Equal(home, turns.Current);

        turns.ChangeHost();
        Assert.False(turns.WentHomeSince(after));
        Assert.False(turns.IsLatest(home));
    }

    [Theory]
    [InlineData(true, "an entry", true)]
    [InlineData(false, "an entry", false)]
    [InlineData(true, "no reply", false)]
    [InlineData(true, "no aquarium", false)]
    [InlineData(true, "an aquarium without an id", false)]
    public void Only_an_answer_with_an_aquarium_that_has_an_id_is_an_entry_to_show(bool ok, string answer, bool shown)
    {
        var visit = answer switch
        {
            "no reply" => null,
            "no aquarium" => new CompetitionVisitDTO(),
            "an aquarium without an id" => new CompetitionVisitDTO { aquarium = new AquariumDTO() },
            _ => new CompetitionVisitDTO { aquarium = new AquariumDTO { id = $"{Guid.NewGuid()}" } },
        };

        // The very aquarium of the reply is expected, not merely one with the same id; a failed
        // request gives null even when the reply holds a usable entry.
        Assert.Equal(shown ? visit!.aquarium : null, CompetitionEntryVisit.EntryOf(ok, visit));
    }

    [Theory]
    [InlineData("server_error_competition_entry_unavailable", CompetitionVisitFailure.OfferAnotherEntry)]
    [InlineData("", CompetitionVisitFailure.VisitIssue)]
    [InlineData("server_error_competition_pool_exhausted", CompetitionVisitFailure.Explained)]
    [InlineData("server_error_competition_not_active", CompetitionVisitFailure.Explained)]
    public void A_lost_entry_offers_another_and_a_known_cause_is_explained(string key, CompetitionVisitFailure failure) =>
        Assert.Equal(failure, CompetitionEntryVisit.FailureOf(key));

    /// <summary>
    /// The order of checks shows where conditions overlap. An own entry reports OwnEntry even when
    /// likes are closed, it is already liked and none are left; an earlier like outranks a spent
    /// budget. Two empty ids do not make an entry one's own, and a budget of -1 counts as spent.
    /// </summary>
    [Theory]
    [InlineData("me", "ada", "reef", true, false, 3, VisitHudUITK.LikeBlock.None)]
    [InlineData("me", "me", "reef", true, false, 3, VisitHudUITK.LikeBlock.OwnEntry)]
    [InlineData("me", "me", "reef", false, true, 0, VisitHudUITK.LikeBlock.OwnEntry)]
    [InlineData("", "", "reef", true, false, 3, VisitHudUITK.LikeBlock.None)]
    [InlineData("me", "ada", "reef", false, false, 3, VisitHudUITK.LikeBlock.Ended)]
    [InlineData("me", "ada", "last week", true, false, 3, VisitHudUITK.LikeBlock.Ended)]
    [InlineData("me", "ada", "reef", true, true, 3, VisitHudUITK.LikeBlock.AlreadyLiked)]
    [InlineData("me", "ada", "reef", true, true, 0, VisitHudUITK.LikeBlock.AlreadyLiked)]
    [InlineData("me", "ada", "reef", true, false, 0, VisitHudUITK.LikeBlock.BudgetSpent)]
    [InlineData("me", "ada", "reef", true, false, -1, VisitHudUITK.LikeBlock.BudgetSpent)]
    public void A_like_goes_to_anothers_entry_of_the_running_competition_once_while_the_budget_lasts(
        string ownId, string owner, string competition, bool takesLikes, bool liked, int left, VisitHudUITK.LikeBlock block) =>
        Assert.Equal(block, CompetitionLikeRules.BlockOf(ownId, (owner, competition), takesLikes, "reef", liked, left));

    [Fact]
    public void Without_a_visit_only_the_competition_and_the_budget_count()
    {
        Assert.Equal(VisitHudUITK.LikeBlock.None, CompetitionLikeRules.BlockOf("me", null, true, "reef", false, 1));
        Assert.Equal(VisitHudUITK.LikeBlock.Ended, CompetitionLikeRules.BlockOf("me", null, false, null, false, 1));
    }

    [Fact]
    public void Friends_playing_now_come_first_then_those_with_the_game()
    {
        var (playing, idle) = (Friend(true, true), Friend(true, false));
        var (without, playingToo) = (Friend(false, true), Friend(true, true));
        List<FriendData> friends = [without, idle, playing, playingToo];

        FriendOrder.Sort(friends);

        // Two friends who are both playing rank equally, so either order is accepted: sorting by
        // the comparison puts false before true, hence playingToo last. The idle friend and the
        // one without the game have a fixed order.
        Assert.Equal([playing, playingToo], friends[..2].OrderBy(friend => friend == playingToo));
        Assert.Equal([idle, without], friends[2..]);
    }

    private static FriendData Friend(bool hasGame, bool playing) => new() { HasGame = hasGame, isPlaying = playing };
}
