/*
 * Checks the arithmetic of BreedingOdds with the random draw passed in as an argument, so each
 * boundary can be hit exactly. Dominance by rarity sets the range of the species draw, and a
 * second calculation shortens the odds of a unique young according to its parents.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Tests.Breeding;

public sealed class BreedingOddsTests
{
    /// <summary>
    /// The values follow 100 / n² for n from 1 to 5 in the order listed, so Rare gives 100 / 9 =
    /// 11.1111.
    /// </summary>
    [Theory]
    [InlineData(FishType.Rarity.Common, 100f)]
    [InlineData(FishType.Rarity.Uncommon, 25f)]
    [InlineData(FishType.Rarity.Rare, 11.1111f)]
    [InlineData(FishType.Rarity.Epic, 6.25f)]
    [InlineData(FishType.Rarity.Exotic, 4f)]
    public void The_commoner_species_passes_itself_on_much_the_more_strongly(FishType.Rarity rarity, float dominance) =>
        Assert.Equal(dominance, BreedingOdds.DominanceOf(rarity), 3);

    /// <summary>
    /// The exotic parent owns 0 up to but excluding 4, and the common one the next 100, which makes
    /// the range 104.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(3.99f, true)]
    [InlineData(4f, false)]
    [InlineData(103.9f, false)]
    public void The_draw_falls_to_the_first_parent_below_its_dominance(float draw, bool first)
    {
        var (exotic, common) = (new FishType { rarity = FishType.Rarity.Exotic }, new FishType());

        Assert.Equal(104f, BreedingOdds.SpeciesDrawRange(exotic, common));
        Assert.Same(first ? exotic : common, BreedingOdds.SpeciesOf(exotic, common, draw));
    }

    /// <summary>
    /// The odds are one in so many, so lower is better. With a step of 2, a unique parent takes off
    /// one step and a traded one two: a traded unique with a plain unique gives 100 - 4 - 2 - 2 =
    /// 92.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, false, 100f)]
    [InlineData(1, false, 0, false, 98f)]
    [InlineData(0, true, 0, true, 92f)]
    [InlineData(1, true, 1, false, 92f)]
    public void Unique_and_traded_parents_shorten_the_odds_of_a_unique_young(
        int variant1, bool traded1, int variant2, bool traded2, float odds)
    {
        var parent1 = new FishData { variant = variant1, acquiredByTrading = traded1 };
        var parent2 = new FishData { variant = variant2, acquiredByTrading = traded2 };

        Assert.Equal(odds, BreedingOdds.UniqueOdds(100f, 2f, parent1, parent2));
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1f, 1)]
    [InlineData(1.001f, 0)]
    [InlineData(99f, 0)]
    public void A_young_is_unique_when_its_draw_falls_at_one_or_below(float draw, int variant) =>
        Assert.Equal(variant, BreedingOdds.VariantOf(draw));
}
