/*
 * Checks the yes-or-no rules applied to a new fish: where its traits come from, which tallies it
 * counts towards, and whether its parents differ in species. NewFishRules is given plain flags or
 * bare FishData records, so no game has to be loaded.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Tests.Breeding;

public sealed class NewFishRuleTests
{
    /// <summary>
    /// Several sources may apply at once, and the strongest decides: forced traits override
    /// parents, and parents override the egg. With none of them the traits are simply rolled.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, NewFishRules.Traits.Rolled)]
    [InlineData(false, false, true, NewFishRules.Traits.BestOfEggRolls)]
    [InlineData(false, true, true, NewFishRules.Traits.Inherited)]
    [InlineData(true, true, true, NewFishRules.Traits.Forced)]
    [InlineData(true, false, false, NewFishRules.Traits.Forced)]
    public void Forced_traits_win_then_the_parents_then_the_egg(bool forced, bool parents, bool egg,
        NewFishRules.Traits traits) =>
        Assert.Equal(traits, NewFishRules.TraitsOf(forced, parents, egg));

    /// <summary>
    /// A catch counts as fished only while it has not been recorded yet, so the last row adds to
    /// neither tally. Catching never counts as hatching.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, false, false)]
    [InlineData(true, false, false, false, true, false)]
    [InlineData(false, true, false, false, true, false)]
    [InlineData(false, false, true, false, false, true)]
    [InlineData(false, false, true, true, false, false)]
    public void A_fish_counts_as_hatched_from_an_egg_or_a_birth_and_as_fished_once(
        bool egg, bool bred, bool caught, bool fishedRecorded, bool hatched, bool fished) =>
        Assert.Equal(
            (hatched, fished),
            (NewFishRules.CountsAsHatched(egg, bred), NewFishRules.CountsAsFished(caught, fishedRecorded)));

    [Fact]
    public void Parents_of_two_species_are_a_cross_breed()
    {
        // Only the species ids are set, since two different ids are enough to make a cross-breed.
        var (one, other) = (Guid.NewGuid(), Guid.NewGuid());

        Assert.False(NewFishRules.IsCrossBreed(new FishData { FishTypeId = one }, new FishData { FishTypeId = one }));
        Assert.True(NewFishRules.IsCrossBreed(new FishData { FishTypeId = one }, new FishData { FishTypeId = other }));
    }
}
