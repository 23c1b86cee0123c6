/*
 * Pins down the hot-fish rule: the price factor by rarity, the species that may be drawn, and how
 * a saved choice overrides the weekly draw. The species are built in memory, so no engine is
 * needed.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Market;

namespace Brinelle.Game.Tests.Market;

public sealed class HotFishRuleTests
{
    /// <summary>
    /// Each step up in rarity takes 0.2 off the factor.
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
        // Neither species is a candidate, so the list is empty and Choose returns null.
        Assert.Null(HotFishRule.Choose(HotFishRule.CandidatesOf([special, exotic]), 2025_062, null));
    }

    [Fact]
    public void The_weeks_choice_is_seeded_unless_another_one_was_saved_that_is_still_a_candidate()
    {
        List<FishType> candidates = [.. Enumerable.Range(0, 6).Select(_ => Species())];
        var drawn = HotFishRule.Choose(candidates, 2025_062, null);
        var saved = candidates.First(type => type != drawn);

        // The same seed draws the same fish from a copy of the list. A saved id wins only while it
        // belongs to a candidate, so an unknown one falls back to the draw.
        Assert.Same(drawn, HotFishRule.Choose([.. candidates], 2025_062, null));
        Assert.Same(saved, HotFishRule.Choose(candidates, 2025_062, saved.Id.ToString()));
        Assert.Same(drawn, HotFishRule.Choose(candidates, 2025_062, Guid.NewGuid().ToString()));
        Assert.Contains(HotFishRule.Choose(candidates, 2025_069, null), candidates);
    }

    private static FishType Species(FishType.Rarity rarity = FishType.Rarity.Common, bool special = false) =>
        new() { Id = Guid.NewGuid(), rarity = rarity, isSpecial = special };
}
