/*
 * Pins the numeric rules of DirtinessRules with tables of inputs and results: what a loaded save
 * shows, when cleaning is recorded, how a pattern is seeded and how specks convert to a
 * percentage. The rules are called directly, with no scene or stored state.
 */
using Brinelle.Game.Cleaning;

namespace Brinelle.Game.Tests.Cleaning;

public sealed class DirtinessRulesTests
{
    // With a day to full dirt, half an hour's film is 2.08 %.
    [Theory]
    [InlineData(1, false, 0f)]
    [InlineData(1, true, 1f)]
    [InlineData(2, false, 0f)]
    [InlineData(3, false, 3f)]
    [InlineData(120, false, 100f)]
    [InlineData(-5, true, 0f)]
    public void A_young_film_is_shown_only_on_glass_that_shows_dirt_already(int saved, bool showsDirt, float shown) =>
        Assert.Equal(shown, DirtinessRules.ShownOnLoad(saved, DirtinessRules.HiddenBelowPercent(1440), showsDirt));

    [Theory]
    [InlineData(37.4f, 37.1f, false, false)]
    [InlineData(37.4f, 37.0f, true, false)]
    [InlineData(0.5f, 0f, true, true)]
    [InlineData(0.04f, 0f, false, true)]
    [InlineData(0f, 0f, false, false)]
    public void Cleaning_writes_the_record_when_its_whole_percentage_moves_and_celebrates_the_last_of_the_dirt_once(
        float before, float after, bool writes, bool clean)
    {
        // A fall from 37.4 to 37.0 counts as a move but one to 37.1 does not, so a part of a
        // percent belongs to the next whole one. Regrows must agree with the step's write flag and
        // takes shares, hence the division by 100.
        Assert.Equal(new CleaningStep(writes, clean), DirtinessRules.Cleaned(before, after));
        Assert.Equal(writes, DirtinessRules.Regrows(before / 100f, after / 100f));
    }

    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(0, 0, false)]
    [InlineData(3, 5, false)]
    public void Only_a_tank_cleaned_to_nothing_is_held_clean(int value, int saved, bool holds) =>
        Assert.Equal(holds, DirtinessRules.StartsCleanHold(value, saved));

    [Theory]
    [InlineData(null, 1337)]
    [InlineData("", 1337)]
    [InlineData("a", 23 * 31 + 'a')]
    [InlineData("ab", (23 * 31 + 'a') * 31 + 'b')]
    public void Each_aquarium_fouls_in_a_pattern_of_its_own_id(string? id, int seed) =>
        Assert.Equal(seed, DirtinessRules.SeedFor(id));

    /// <summary>
    /// 37 % of 50 specks is 18.5, which goes to the even 18; 1 % is 0.5 and gives none.
    /// </summary>
    [Theory]
    [InlineData(37f, 18)]
    [InlineData(38f, 19)]
    [InlineData(1f, 0)]
    [InlineData(100f, 50)]
    public void Classic_specks_are_counted_from_the_dirtiness_rounding_halves_to_even(float dirtiness, int specks) =>
        Assert.Equal(specks, DirtinessRules.SpecksFor(dirtiness, 50));

    /// <summary>
    /// Fifty full specks hold 5,000 points, so 6 points are 0.12 %, while 5 points already count as
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(4900f, 98f)]
    [InlineData(6f, 0.12f)]
    [InlineData(5f, 0f)]
    [InlineData(0f, 0f)]
    public void Specks_with_no_more_than_a_trace_left_leave_clean_glass(float dirtLeft, float dirtiness) =>
        Assert.Equal(dirtiness, DirtinessRules.LeftBySpecks(dirtLeft, 50), 5);
}
