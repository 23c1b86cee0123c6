/*
 * Pins the rules of a hatch: from which level a fish can be unique, how chance and luck make a
 * probability, how a roll picks the variant, and which of several trait rolls is kept.
 */
namespace Brinelle.Game.Tests.Core;

public sealed class HatchRollTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(7, false)]
    [InlineData(8, true)]
    [InlineData(30, true)]
    public void OnlyPlayersFromLevelEightHatchUniqueFish(int level, bool possible) =>
        Assert.Equal(possible, HatchRoll.CanBeUnique(level));

    /// <summary>
    /// The probability is the luck divided by the one-in figure and capped at 1: 1.25 / 100 gives
    /// 0.0125, while 3 / 1 gives 1.
    /// </summary>
    [Theory]
    [InlineData(100f, 1f, 0.01f)]
    [InlineData(100f, 1.25f, 0.0125f)]
    [InlineData(100f, 0f, 0f)]
    [InlineData(0.5f, 1f, 1f)]
    [InlineData(1f, 3f, 1f)]
    public void TheUniqueChanceIsOneInSoManyTimesTheLuckAndAtMostCertain(float oneIn, float luck, float probability) =>
        Assert.Equal(probability, HatchRoll.UniqueProbability(oneIn, luck), 6);

    /// <summary>
    /// The bound is inclusive, so a roll of exactly 0 gives the unique variant even at probability
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.01f, 1)]
    [InlineData(0.01f, 0.01f, 1)]
    [InlineData(0.0101f, 0.01f, 0)]
    [InlineData(1f, 0.01f, 0)]
    [InlineData(1f, 1f, 1)]
    [InlineData(0f, 0f, 1)]
    public void ARollWithinTheProbabilityGivesTheUniqueVariant(float roll, float probability, int variant) =>
        Assert.Equal(variant, HatchRoll.VariantOf(roll, probability));

    [Theory]
    [InlineData(-1, 1, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(3, 3, 2)]
    [InlineData(5, 5, 2)]
    public void TheBestOfSeveralTraitRollsIsKeptAndATieKeepsTheFirst(int times, int rolled, int best)
    {
        // Totals of the shown traits: 0.6, 0.6, 1.5, 0.3, 1.5.
        var sets = new[] { Traits(0.2f), Traits(0.2f), Traits(0.5f), Traits(0.1f), Traits(0.5f) };
        // Counts the rolls made: a request for -1 or 0 still draws one set, since there must be
        // one to keep.
        var draws = 0;

        var kept = HatchRoll.BestOf(times, () => sets[draws++]);

        Assert.Equal((rolled, sets[best]), (draws, kept));
    }

    private static FishGenetics Traits(float each) => new(each, each, each, each);
}
