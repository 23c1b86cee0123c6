using Brinelle.Game.Backend;
using Brinelle.Game.Social;

namespace Brinelle.Game.Tests.Social;

public sealed class VisitRuleTests
{
    [Fact]
    public void Going_home_overtakes_the_requests_out_and_only_the_latest_turn_finishes()
    {
        var turns = new VisitTurns();
        var before = turns.Ask();
        var firstHost = turns.ChangeHost();
        Assert.False(turns.WentHomeSince(before));
        Assert.True(turns.IsLatest(firstHost));

        var secondHost = turns.ChangeHost();
        Assert.False(turns.IsLatest(firstHost));
        Assert.False(turns.WentHomeSince(before));

        var home = turns.GoHome();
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

        Assert.Equal(shown ? visit!.aquarium : null, CompetitionEntryVisit.EntryOf(ok, visit));
    }

    [Theory]
    [InlineData("server_error_competition_entry_unavailable", CompetitionVisitFailure.OfferAnotherEntry)]
    [InlineData("", CompetitionVisitFailure.VisitIssue)]
    [InlineData("server_error_competition_pool_exhausted", CompetitionVisitFailure.Explained)]
    [InlineData("server_error_competition_not_active", CompetitionVisitFailure.Explained)]
    public void A_lost_entry_offers_another_and_a_known_cause_is_explained(string key, CompetitionVisitFailure failure) =>
        Assert.Equal(failure, CompetitionEntryVisit.FailureOf(key));

    [Fact]
    public void Friends_playing_now_come_first_then_those_with_the_game()
    {
        var (playing, idle) = (Friend(true, true), Friend(true, false));
        var (without, playingToo) = (Friend(false, true), Friend(true, true));
        List<FriendData> friends = [without, idle, playing, playingToo];

        FriendOrder.Sort(friends);

        Assert.Equal([playing, playingToo], friends[..2].OrderBy(friend => friend == playingToo));
        Assert.Equal([idle, without], friends[2..]);
    }

    private static FriendData Friend(bool hasGame, bool playing) => new() { HasGame = hasGame, isPlaying = playing };
}
