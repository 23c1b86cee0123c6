/*
 * Checks the view records that turn competition facts into texts, flags and fill values for the
 * entry card, visit card, leaderboard, prizes, veil, clock and tank picker. Tests of the facts
 * start from Facts, which describes an ordinary competition, then change a few values and pass the
 * result to a view's Of, LinesOf or VeilOf. Simple values are replaced through a with expression,
 * while the nested state objects are changed in place and so must be set before the view is built.
 * Words is shared by nearly all of these tests and echoes keys with their substitutions, so an
 * expected text such as standing(2,5,3) shows both the chosen key and its arguments.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Creatures;
using Brinelle.Game.Social;
using Brinelle.Game.Social.Ui;

namespace Brinelle.Game.Tests.Social;

/// <summary>What the competition's window shows, worked out without a window: each text is its key and what fills it.</summary>
public sealed class CompetitionViewTests
{
    /// <summary>
    /// Singular and open-ended texts have keys of their own here, so an assertion can tell
    /// standing1 from standing or tier+ from tier. Two equal values would hide a wrong choice.
    /// </summary>
    private static readonly CompetitionPanelKeys Keys = new()
    {
        EndsIn = "ends",
        StartsIn = "starts",
        Tallying = "tallying",
        Results = "results",
        Standing = "standing",
        StandingSingle = "standing1",
        Unranked = "unranked",
        Locked = "locked",
        LikesRemaining = "likes",
        LikesRemainingSingle = "likes1",
        LikesReset = "reset",
        Updated = "updated",
        Entrants = "entrants",
        EntrantsSingle = "entrants1",
        RewardTier = "tier",
        RewardTierSingle = "tier1",
        RewardTierOpen = "tier+",
        LbEmptyUnliked = "unliked",
        LbEmptyNone = "nobody",
        UnitDays = "d",
        UnitHours = "h",
        UnitMinutes = "min",
        UnitSeconds = "s",
    };

    /// <summary>
    /// Static field initialisers run in textual order, so this must stay below Keys; above it, the
    /// constructor would receive null.
    /// </summary>
    private static readonly CompetitionWords Words = new(Keys, Say);

    [Theory]
    [InlineData("no standings", CompetitionPhase.Active, "", "")]
    [InlineData("outside", CompetitionPhase.Active, "empty enter", "")]
    [InlineData("outside", CompetitionPhase.Upcoming, "empty enter", "")]
    [InlineData("outside", CompetitionPhase.Results, "empty", "")]
    [InlineData("outside below the level", CompetitionPhase.Active, "empty locked", "locked(4)")]
    [InlineData("entered", CompetitionPhase.Active, "standing swap", "standing(2,5,3)")]
    [InlineData("entered below the level", CompetitionPhase.Active, "standing swap", "standing(2,5,3)")]
    [InlineData("entered", CompetitionPhase.Results, "standing", "standing(2,5,3)")]
    [InlineData("entered and read-only", CompetitionPhase.Active, "standing", "standing(2,5,3)")]
    [InlineData("entered without a leaderboard", CompetitionPhase.Active, "swap", "")]
    public void The_entry_card_offers_what_the_player_may_do(
        string situation, CompetitionPhase phase, string shown, string text)
    {
        // The situation's wording drives the facts through its prefix and suffix, so renaming a
        // row can change its meaning. For example, "outside below the level" gives no entry and an
        // unmet level, hence locked(4) from the minLevel in Facts.
        var facts = Facts(phase, entered: situation.StartsWith("entered", StringComparison.Ordinal)) with
        {
            IsReadOnly = situation.EndsWith("read-only", StringComparison.Ordinal),
            MeetsLevelRequirement = !situation.EndsWith("the level", StringComparison.Ordinal),
        };
        // Without a state the card offers nothing at all, not even the empty slot, since it is not
        // yet known whether the player has entered.
        if (situation == "no standings")
            facts = facts with { State = null };
        // The state can be dereferenced here because the one situation that nulls it has a
        // different ending. Losing the leaderboard hides the standing but leaves the swap on
        // offer.
        if (situation.EndsWith("leaderboard", StringComparison.Ordinal))
            facts.State!.leaderboard = null;

        var entry = CompetitionEntryView.Of(facts, Words);

        // The names and the flags below are matched by index, so both arrays must keep the same
        // order. That order also fixes the order of words in the expected string, as in "standing
        // swap".
        string[] flags = ["empty", "standing", "enter", "locked", "swap"];
        bool[] shows = [entry.ShowsEmpty, entry.ShowsStanding, entry.ShowsEnter, entry.ShowsLocked, entry.ShowsSwap];
        Assert.Equal(shown, string.Join(" ", flags.Where((_, index) => shows[index])));
        // Joining both texts lets one column cover them, and also proves that the text not
        // expected is empty.
        Assert.Equal(text, entry.StandingText + entry.LockedText);
    }

    /// <summary>
    /// The final rank counts when the competition is settled and that rank is not zero: rank 2 with
    /// final rank 1 quotes 1 once settled, but final rank 0 falls back to 2. Rank 0 or zero
    /// entrants reads as unranked, and a single like picks the singular key.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false, 5, 3, "standing(2,5,3)")]
    [InlineData(2, 0, false, 5, 1, "standing1(2,5,1)")]
    [InlineData(2, 1, false, 5, 3, "standing(2,5,3)")]
    [InlineData(2, 1, true, 5, 3, "standing(1,5,3)")]
    [InlineData(2, 0, true, 5, 3, "standing(2,5,3)")]
    [InlineData(0, 0, false, 5, 3, "unranked")]
    [InlineData(2, 0, false, 0, 3, "unranked")]
    public void The_standing_quotes_the_final_rank_once_settled(
        int rank, int finalRank, bool settled, int entrants, int likes, string text)
    {
        // The copy made by with still refers to the same state, and Me and Board reach into it, so
        // the assignments that follow are seen by the view.
        var facts = Facts(CompetitionPhase.Active, entered: true) with { IsSettled = settled };
        (facts.Me!.rank, facts.Me.finalRank, facts.Me.likeCount) = (rank, finalRank, likes);
        facts.Board!.entrantCount = entrants;

        Assert.Equal(text, CompetitionEntryView.Of(facts, Words).StandingText);
    }

    /// <summary>
    /// Likes left are clamped between zero and the daily limit before the fill is worked out: 4 of
    /// 10 fills 40 percent, 9 of 4 counts as 4 and fills 100, and -3 counts as 0. A limit of zero
    /// yields no text and an empty fill instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(CompetitionPhase.Active, false, true, 10, 4, true, "likes(4)", 40f)]
    [InlineData(CompetitionPhase.Active, false, true, 10, 1, true, "likes1(1)", 10f)]
    [InlineData(CompetitionPhase.Active, false, true, 4, 9, true, "likes(4)", 100f)]
    [InlineData(CompetitionPhase.Active, false, true, 4, -3, true, "likes(0)", 0f)]
    [InlineData(CompetitionPhase.Active, false, true, 0, 4, true, "", 0f)]
    [InlineData(CompetitionPhase.Active, false, false, 10, 4, true, "", 0f)]
    [InlineData(CompetitionPhase.Active, true, true, 10, 4, false, "likes(4)", 40f)]
    [InlineData(CompetitionPhase.Upcoming, false, true, 10, 4, false, "likes(4)", 40f)]
    public void The_visit_card_browses_only_while_it_runs_and_shows_the_days_likes(
        CompetitionPhase phase, bool readOnly, bool live, int limit, int left, bool browses, string text, float fill)
    {
        // Browsing depends on the phase and the read-only flag, not on the budget: it stays
        // enabled with no state or a zero limit, while a read-only card still shows its likes.
        var facts = Facts(phase, entered: true) with { IsReadOnly = readOnly, LikesRemainingToday = left };
        facts.Config.dailyLikeLimit = limit;
        if (!live)
            facts = facts with { State = null };

        var card = CompetitionVisitCardView.Of(facts, Words);

        Assert.Equal((browses, text.Length > 0), (card.BrowseEnabled, card.ShowsBudget));
        Assert.Equal((text, fill), (card.RemainingText, card.FillPercent));
    }

    [Fact]
    public void The_leaderboard_draws_each_rank_once_and_names_as_plain_text()
    {
        var facts = Facts(CompetitionPhase.Active, entered: true);
        var board = facts.Board!;
        // The second row of rank 2 and the null must vanish, with the first row of a rank winning.
        // Angle brackets and the line break are dropped from names, so markup is left as harmless
        // letters: "<b>Ada</b>" becomes "bAda/b".
        board.top = [Row(1, "<b>Ada</b>"), Row(2, "Bo\nby"), null!, Row(2, "Again"), Row(3, "Cy")];
        // Rank 3 is already drawn in the top list and must not return here. Of the two rows of
        // rank 4 the first is kept, which carries the isMe mark.
        board.aroundMe = [Row(3, "Cy"), Row(4, "Me", isMe: true), Row(4, "Me"), Row(5, "Ed")];
        (board.entrantCount, board.updatedAtEpochMillis) = (1, 1);
        // Ninety minutes are cut down to whole hours, giving "1 h". The age appears because
        // updatedAtEpochMillis was set to a nonzero value above.
        facts = facts with { StandingsAge = TimeSpan.FromMinutes(90) };

        var standings = CompetitionStandingsView.Of(facts, rowsDrawable: true, Words);

        Assert.Equal(["#1", "#2", "#3"], standings.Top.Select(line => line.Rank));
        Assert.Equal(["bAda/b", "Boby", "Cy"], standings.Top.Select(line => line.Name));
        Assert.Equal(["is-gold", "is-silver", "is-bronze"], standings.Top.Select(line => line.MedalClass));
        // Ranks past the third carry a null medal class, not an empty string.
        Assert.Equal(
            [("#4", true, null), ("#5", false, null)], standings.Around.Select(line => (line.Rank, line.IsMe, line.MedalClass)));
        Assert.Equal((true, "updated(1 h)", true, "entrants1(1)"),
            (standings.ShowsUpdated, standings.UpdatedText, standings.ShowsEntrants, standings.EntrantsText));
        Assert.False(standings.ShowsEmpty);
    }

    [Theory]
    [InlineData("rows", true, false, "")]
    [InlineData("no rows", true, true, "unliked")]
    [InlineData("no rows and nobody", true, true, "nobody")]
    [InlineData("no leaderboard", true, false, "")]
    [InlineData("rows", false, false, "")]
    public void An_empty_leaderboard_says_whether_anyone_entered(string board, bool drawable, bool showsEmpty, string text)
    {
        var facts = Facts(CompetitionPhase.Active, entered: false);
        // Held in a local so that the entrant count can still be read below after the state has
        // let go of its leaderboard.
        var leaderboard = facts.Board!;
        leaderboard.top = board == "rows" ? [Row(1, "Ada")] : [];
        // Three entrants without rows mean that people entered but nobody was liked, which picks
        // "unliked"; a count of zero picks "nobody" instead.
        leaderboard.entrantCount = board == "rows" ? 1 : 3;
        if (board.EndsWith("nobody", StringComparison.Ordinal))
            leaderboard.entrantCount = 0;
        if (board == "no leaderboard")
            facts.State!.leaderboard = null;

        var standings = CompetitionStandingsView.Of(facts, drawable, Words);

        // Rows that cannot be drawn count as zero, yet the board does not then claim to be empty:
        // the last case expects no rows and no empty text.
        Assert.Equal(board == "rows" && drawable ? 1 : 0, standings.RowCount);
        Assert.Equal(showsEmpty, standings.ShowsEmpty);
        // The entrant count is independent of the rows, so it shows even when they are undrawable,
        // but it needs a leaderboard and a count above zero. The update time stays hidden because
        // Facts leaves its timestamp at zero.
        var countsEntrants = board != "no leaderboard" && leaderboard.entrantCount > 0;
        Assert.Equal((false, countsEntrants), (standings.ShowsUpdated, standings.ShowsEntrants));
        if (showsEmpty)
            Assert.Equal(text, standings.EmptyText);
    }

    /// <summary>
    /// The last row is open-ended when its tier reaches the number of entrants, or when that number
    /// is unknown. With six tiers ending at rank 11, 11 entrants give tier+(10) but 40 give
    /// tier(10,11). With eight tiers, the sixth row merges the rest into tier(10,15).
    /// </summary>
    [Theory]
    [InlineData(6, 0, 11, "tier1(1) tier(2,3) tier(4,5) tier(6,7) tier(8,9) tier+(10)", "")]
    [InlineData(6, 0, 40, "tier1(1) tier(2,3) tier(4,5) tier(6,7) tier(8,9) tier(10,11)", "")]
    [InlineData(6, 0, -1, "tier1(1) tier(2,3) tier(4,5) tier(6,7) tier(8,9) tier+(10)", "")]
    [InlineData(8, 3, 30, "tier1(1) tier(2,3) tier(4,5) tier(6,7) tier(8,9) tier(10,15)", "1")]
    [InlineData(8, 12, 15, "tier1(1) tier(2,3) tier(4,5) tier(6,7) tier(8,9) tier+(10)", "5")]
    [InlineData(2, 1, 30, "tier1(1) tier(2,3)", "0")]
    [InlineData(1, 1, 30, "tier1(1)", "0")]
    public void Prizes_fit_six_rows_and_the_last_stands_for_the_rest(
        int tiers, int rank, int entrants, string ranks, string own)
    {
        var facts = Facts(CompetitionPhase.Results, entered: rank > 0);
        facts.State!.rewardTiers = [new() { rankFrom = 1, rankTo = 1, shells = 500 }];
        // After the single first place, tiers span two ranks each: 2-3, 4-5 and so on. Six tiers
        // therefore end at rank 11 and eight at rank 15, the bounds the expected strings rely on.
        for (var from = 2; facts.State.rewardTiers.Count < tiers; from += 2)
            facts.State.rewardTiers.Add(new() { rankFrom = from, rankTo = from + 1, shells = 100 - from });
        facts.Me!.rank = rank;
        facts.Board!.entrantCount = entrants;
        // A negative entrant count is the row's way of asking for a missing leaderboard.
        if (entrants < 0)
            facts.State.leaderboard = null;

        var lines = CompetitionRewardLine.LinesOf(facts, Words);

        Assert.Equal(ranks, string.Join(" ", lines.Select(line => line.Ranks)));
        // The own column holds the zero-based index of the marked row. Rank 12 lies in the seventh
        // tier, which is folded into the last row, so index 5 is expected.
        Assert.Equal(own, string.Join(" ", lines.Index().Where(row => row.Item.IsOwn).Select(row => row.Index)));
        // A merged row shows an ellipsis because its tiers pay different amounts. When nothing is
        // merged, the first row's 500 is checked instead.
        Assert.Equal(tiers > 6 ? "…" : "500", tiers > 6 ? lines[^1].Shells : lines[0].Shells);
    }

    [Fact]
    public void Prizes_mark_no_row_for_a_player_without_an_entry_and_skip_missing_tiers()
    {
        var facts = Facts(CompetitionPhase.Results, entered: false);
        // A rank without an entry is contradictory on purpose: rank 1 falls inside the tier, so
        // IsOwn stays false solely because entered is false.
        facts.Me!.rank = 1;
        facts.State!.rewardTiers = [new() { rankFrom = 1, rankTo = 3, shells = 50 }, null!];

        var line = Assert.Single(CompetitionRewardLine.LinesOf(facts, Words));
        Assert.Equal(("tier(1,3)", "50", false), (line.Ranks, line.Shells, line.IsOwn));
        Assert.Empty(CompetitionRewardLine.LinesOf(facts with { State = null }, Words));
    }

    /// <summary>
    /// Read-only brings the offline veil even over rows and tallying. A failed fetch does so when
    /// there is no state; with one, Results keeps its own veil. In Results, tallying or a lack of
    /// rows shows Tallying, unless the competition ended without entrants.
    /// </summary>
    [Theory]
    [InlineData(CompetitionPhase.Active, false, true, false, false, 0, false, CompetitionVeil.None)]
    [InlineData(CompetitionPhase.Active, true, true, false, false, 3, false, CompetitionVeil.Offline)]
    [InlineData(CompetitionPhase.Active, false, false, true, false, 0, false, CompetitionVeil.Offline)]
    [InlineData(CompetitionPhase.Active, false, false, false, false, 0, false, CompetitionVeil.None)]
    [InlineData(CompetitionPhase.Results, false, true, true, false, 3, false, CompetitionVeil.Results)]
    [InlineData(CompetitionPhase.Results, false, true, false, true, 3, false, CompetitionVeil.Tallying)]
    [InlineData(CompetitionPhase.Results, false, true, false, false, 0, false, CompetitionVeil.Tallying)]
    [InlineData(CompetitionPhase.Results, false, true, false, false, 0, true, CompetitionVeil.Results)]
    [InlineData(CompetitionPhase.Results, true, true, false, true, 0, false, CompetitionVeil.Offline)]
    public void One_veil_at_most_and_offline_before_all(
        CompetitionPhase phase, bool readOnly, bool live, bool fetchFailed, bool tallying, int rows, bool nobodyEntered,
        CompetitionVeil veil)
    {
        var facts = Facts(phase, entered: true) with
        {
            IsReadOnly = readOnly,
            IsTallying = tallying,
            EndedWithoutEntrants = nobodyEntered,
        };
        if (!live)
            facts = facts with { State = null };

        Assert.Equal(veil, CompetitionView.VeilOf(facts, fetchFailed, rows));
    }

    /// <summary>
    /// Spans are cut, not rounded, and use one unit: 47 hours read as 1 d and 61 seconds as 1 min.
    /// Negative time stops at 0 s. Results ignores the time left and depends on whether standings
    /// are on screen.
    /// </summary>
    [Theory]
    [InlineData(CompetitionPhase.Upcoming, false, 5.5 * 3600, "starts(5 h)")]
    [InlineData(CompetitionPhase.Active, false, 47 * 3600, "ends(1 d)")]
    [InlineData(CompetitionPhase.Active, false, 25 * 3600, "ends(1 d)")]
    [InlineData(CompetitionPhase.Active, false, 59, "ends(59 s)")]
    [InlineData(CompetitionPhase.Active, false, 61, "ends(1 min)")]
    [InlineData(CompetitionPhase.Active, false, -5, "ends(0 s)")]
    [InlineData(CompetitionPhase.Results, false, 3600, "tallying")]
    [InlineData(CompetitionPhase.Results, true, 3600, "results")]
    [InlineData(CompetitionPhase.None, false, 3600, "")]
    public void The_countdown_counts_in_the_largest_whole_unit(
        CompetitionPhase phase, bool standingsOnScreen, double seconds, string countdown)
    {
        var facts = Facts(phase, entered: true) with
        {
            TimeRemaining = TimeSpan.FromSeconds(seconds),
            TimeUntilLikeReset = TimeSpan.FromMinutes(30),
            StandingsAge = TimeSpan.FromSeconds(20),
        };

        var lines = CompetitionClockLines.Of(facts, standingsOnScreen, Words);

        Assert.Equal((countdown, "reset(30 min)", null), (lines.Countdown, lines.LikesReset, lines.Updated));
        // A zero timestamp means no known update, so Updated was null above despite an age of 20
        // seconds. Changing the shared board is enough for the second call to show it.
        facts.Board!.updatedAtEpochMillis = 1;
        Assert.Equal("updated(20 s)", CompetitionClockLines.Of(facts, standingsOnScreen, Words).Updated);
    }

    [Fact]
    public void A_text_missing_from_the_table_shows_its_key_and_the_window_its_terms()
    {
        // An empty answer stands for a missing text and must fall back to the key. One unit is
        // translated, to show that a found text still replaces its key.
        var silent = new CompetitionWords(Keys, (key, _) => key == "d" ? "days" : "");
        var facts = Facts(CompetitionPhase.Results, entered: true);
        facts.Me!.rank = 0;
        facts.Config.name = new() { en = "Reef Week" };

        var view = CompetitionView.Of(facts with { TimeRemaining = TimeSpan.FromDays(2) }, false, true, silent);

        Assert.Equal(("Reef Week", ""), (view.Name, view.Theme));
        Assert.Equal(("unranked", "tallying"), (view.Entry.StandingText, view.Clock.Countdown));
        Assert.Equal(CompetitionVeil.Tallying, view.Veil);
        Assert.False(view.StandingsOnScreen);
        // Two and a half days are cut to 2, and the unit's word follows after a space.
        Assert.Equal("2 days", silent.Span(TimeSpan.FromDays(2.5)));
    }

    [Fact]
    public void The_picker_offers_public_tanks_in_order_and_a_swap_leaves_out_the_entered_one()
    {
        var (entered, secret, other) = (Tank(fish: 3, level: 1), Tank(privacy: 1), Tank(fish: 2, level: 7));

        // A null slot and a tank with privacy 1 are skipped before numbering, so the third offer
        // is never counted and other becomes #2. No entered id means nothing else is left out.
        var entering = CompetitionTankChoice.ChoicesOf([entered, null, secret, other], null, Capacity);
        var swapping = CompetitionTankChoice.ChoicesOf([entered, secret, other], entered.idString, Capacity);

        // The label shows fish against capacity, "3 / 8", when the capacity is above zero, and the
        // fish count alone when it is 0, as for level 7.
        Assert.Equal([(entered, "#1   3 / 8"), (other, "#2   2")], entering.Select(choice => (choice.Tank, choice.Label)));
        // Leaving out the entered tank renumbers the rest, so other moves from #2 to #1.
        Assert.Equal([(other, "#1   2")], swapping.Select(choice => (choice.Tank, choice.Label)));
        Assert.Empty(CompetitionTankChoice.ChoicesOf([secret], null, Capacity));

        static int Capacity(int level) => level == 1 ? 8 : 0;
    }

    /// <summary>
    /// Without substitutions the bare key comes back, so "unranked" has no brackets; with them it
    /// reads like "likes(4)".
    /// </summary>
    private static string Say(string key, IReadOnlyList<string?> substitutions) =>
        substitutions.Count == 0 ? key : $"{key}({string.Join(",", substitutions)})";

    /// <summary>
    /// Builds new objects on each call, so a test may change them in place without affecting
    /// another. Rank 2, five entrants and three likes are where standing(2,5,3) comes from.
    /// </summary>
    private static CompetitionFacts Facts(CompetitionPhase phase, bool entered)
    {
        var state = new CompetitionStateDTO
        {
            me = new() { entered = entered, rank = 2, likeCount = 3 },
            leaderboard = new() { entrantCount = 5 },
        };
        var terms = new CompetitionConfigDTO { id = "reef", minLevel = 4, dailyLikeLimit = 10 };
        return new(
            terms, state, phase, IsReadOnly: false, IsSettled: false, IsTallying: false, EndedWithoutEntrants: false,
            MeetsLevelRequirement: true, LikesRemainingToday: 10, TimeSpan.FromHours(3), TimeSpan.FromHours(5), TimeSpan.Zero);
    }

    /// <summary>
    /// Likes fall as the rank number rises, which keeps the rows consistent with their order.
    /// </summary>
    private static CompetitionLeaderboardRowDTO Row(int rank, string name, bool isMe = false) =>
        new() { rank = rank, username = name, likeCount = 10 - rank, isMe = isMe };

    /// <summary>
    /// A new Guid per tank keeps their ids distinct, which the swap case needs to leave out exactly
    /// one.
    /// </summary>
    private static AquariumData Tank(int fish = 0, int level = 0, int privacy = 0) => new(
        Guid.NewGuid(), [.. Enumerable.Range(0, fish).Select(_ => new FishData())], [], 0, 0, default, 0, false, 0,
        level, privacy, new DateTime(2026, 3, 2).Ticks);
}
