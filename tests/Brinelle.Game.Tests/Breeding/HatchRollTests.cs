/*
 * Checks the rules of a hatch roll as pure functions: the level gate, the probability of a unique
 * fish, the comparison of a roll with it, and the choice among several trait rolls. Random values
 * are handed in, so limits and ties can be tested exactly.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Tests.Breeding;

public sealed class HatchRollTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(7, false)]
    [InlineData(8, true)]
    [InlineData(30, true)]
    public void Only_players_from_level_eight_hatch_unique_fish(int level, bool possible) =>
        Assert.Equal(possible, HatchRoll.CanBeUnique(level));

    /// <summary>
    /// The probability is luck divided by oneIn, capped at 1: 1.25 / 100 gives 0.0125, while 1 /
    /// 0.5 would give 2 and is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(100f, 1f, 0.01f)]
    [InlineData(100f, 1.25f, 0.0125f)]
    [InlineData(100f, 0f, 0f)]
    [InlineData(0.5f, 1f, 1f)]
    [InlineData(1f, 3f, 1f)]
    public void The_unique_chance_is_one_in_so_many_times_the_luck_and_at_most_certain(float oneIn, float luck,
        float probability) =>
        Assert.Equal(probability, HatchRoll.UniqueProbability(oneIn, luck), 6);

    /// <summary>
    /// The comparison includes its limit, so a roll of exactly 0 is unique even at probability 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.01f, 1)]
    [InlineData(0.01f, 0.01f, 1)]
    [InlineData(0.0101f, 0.01f, 0)]
    [InlineData(1f, 0.01f, 0)]
    [InlineData(1f, 1f, 1)]
    [InlineData(0f, 0f, 1)]
    public void A_roll_within_the_probability_gives_the_unique_variant(float roll, float probability, int variant) =>
        Assert.Equal(variant, HatchRoll.VariantOf(roll, probability));

    /// <summary>
    /// A count of zero or less still rolls once. With five rolls the 1.5 at index 4 only equals the
    /// one at index 2, which is kept.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(3, 3, 2)]
    [InlineData(5, 5, 2)]
    public void The_best_of_several_trait_rolls_is_kept_and_a_tie_keeps_the_first(int times, int rolled, int best)
    {
        // Totals of the shown traits: 0.6, 0.6, 1.5, 0.3, 1.5.
        var sets = new[] { Traits(0.2f), Traits(0.2f), Traits(0.5f), Traits(0.1f), Traits(0.5f) };
        // Serves as both the index of the next set and the number of rolls made, so a roll too
        // many or too few shows up in the result.
        var draws = 0;

        var kept = HatchRoll.BestOf(times, () => sets[draws++]);

        Assert.Equal((rolled, sets[best]), (draws, kept));
    }

    private static FishGenetics Traits(float each) => new(each, each, each, each);
}
