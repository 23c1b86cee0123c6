/*
 * Checks the calendar arithmetic and the hot fish rule directly, without starting a game. Dates
 * are turned into Mondays, week numbers and period starts, and the week number then serves as the
 * seed with which the rule picks one of the candidate species.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Tests.Core;

public sealed class CalendarAndHotFishTests
{
    /// <summary>
    /// A Monday is its own coming Monday; from Tuesday on it is the next one. The number is the
    /// Monday's year times 1000 plus its day of the year: 3 March 2025 gives 31 + 28 + 3 = 62, so
    /// 2025062. New Year's Day 2025 belongs to 30 December 2024, day 365 of a leap year, and so to
    /// 2024365.
    /// </summary>
    [Theory]
    [InlineData("2025-03-03", "2025-03-03", "2025-03-03", 2025_062)]
    [InlineData("2025-03-06 23:59", "2025-03-03", "2025-03-10", 2025_062)]
    [InlineData("2025-03-09", "2025-03-03", "2025-03-10", 2025_062)]
    [InlineData("2025-03-02", "2025-02-24", "2025-03-03", 2025_055)]
    [InlineData("2025-01-01", "2024-12-30", "2025-01-06", 2024_365)]
    [InlineData("2024-03-01", "2024-02-26", "2024-03-04", 2024_057)]
    public void Weeks_run_from_monday_and_are_numbered_by_their_monday(string day, string monday, string coming, int week)
    {
        var date = DateTime.Parse(day, CultureInfo.InvariantCulture);

        Assert.Equal(DateTime.Parse(monday, CultureInfo.InvariantCulture), GameCalendar.MondayOf(date));
        Assert.Equal(DateTime.Parse(coming, CultureInfo.InvariantCulture), GameCalendar.ComingMonday(date));
        Assert.Equal(week, GameCalendar.WeekNumberOf(date));
    }

    /// <summary>
    /// Periods are counted from midnight on 1 January, and a moment on the boundary opens the new
    /// one. At 02:15 with periods of 1.5 hours, 2.25 / 1.5 = 1.5, so one whole period has passed
    /// and the current one began at 01:30.
    /// </summary>
    [Theory]
    [InlineData("2026-01-01 05:59", 6f, "2026-01-01 00:00")]
    [InlineData("2026-01-01 06:00", 6f, "2026-01-01 06:00")]
    [InlineData("2026-02-03 13:30", 24f, "2026-02-03 00:00")]
    [InlineData("2026-01-01 02:15", 1.5f, "2026-01-01 01:30")]
    public void A_period_starts_at_a_whole_number_of_periods_after_new_year(string now, float hours, string start) =>
        Assert.Equal(
            DateTime.Parse(start, CultureInfo.InvariantCulture),
            GameCalendar.PeriodStart(DateTime.Parse(now, CultureInfo.InvariantCulture), hours));

    /// <summary>
    /// The factor starts at 2.5 and drops by 0.2 with each step of rarity.
    /// </summary>
    [Theory]
    [InlineData(FishType.Rarity.Common, 2.5f)]
    [InlineData(FishType.Rarity.Uncommon, 2.3f)]
    [InlineData(FishType.Rarity.Rare, 2.1f)]
    [InlineData(FishType.Rarity.Epic, 1.9f)]
    public void The_hot_fish_sells_for_less_extra_the_rarer_it_is(FishType.Rarity rarity, float factor) =>
        Assert.Equal(factor, HotFishRule.MultiplierOf(rarity), 5);

    [Fact]
    public void Neither_special_nor_exotic_species_are_ever_hot()
    {
        var (plain, special) = (Species(), Species(special: true));
        var (exotic, epic) = (Species(FishType.Rarity.Exotic), Species(FishType.Rarity.Epic));

        Assert.Equal([plain, epic], HotFishRule.CandidatesOf([plain, special, exotic, epic]));
        // With no candidates left there is no hot fish, and the choice is null instead of an
        // exception.
        Assert.Null(HotFishRule.Choose(HotFishRule.CandidatesOf([special, exotic]), 2025_062, null));
    }

    [Fact]
    public void The_weeks_choice_is_seeded_unless_another_one_was_saved_that_is_still_a_candidate()
    {
        List<FishType> candidates = [.. Enumerable.Range(0, 6).Select(_ => Species())];
        var drawn = HotFishRule.Choose(candidates, 2025_062, null);
        var saved = candidates.First(type => type != drawn);

        // A copied list gives the same fish, so the draw hangs on the seed and the candidates, not
        // on the list object.
        Assert.Same(drawn, HotFishRule.Choose([.. candidates], 2025_062, null));
        Assert.Same(saved, HotFishRule.Choose(candidates, 2025_062, saved.Id.ToString()));
        // A saved id that matches no candidate is passed over, and the seeded draw applies again.
        Assert.Same(drawn, HotFishRule.Choose(candidates, 2025_062, Guid.NewGuid().ToString()));
        // Another week may well draw the same fish, so only its being a candidate is checked.
        Assert.Contains(HotFishRule.Choose(candidates, 2025_069, null), candidates);
    }

    /// <summary>
    /// A fresh id for each species lets a saved choice be told from the others.
    /// </summary>
    private static FishType Species(FishType.Rarity rarity = FishType.Rarity.Common, bool special = false) =>
        new() { Id = Guid.NewGuid(), rarity = rarity, isSpecial = special };
}
