/*
 * Checks the figures a fish's own record gives: price, income, age, rarity, rest after breeding
 * and inherited traits. The game is loaded because species and the selling multiplier come from
 * it. Most tests set a few fields on a record and read the derived values straight back.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Tests.Creatures;

public sealed class FishRecordTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Load();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Price_and_income_follow_growth_traits_and_variant()
    {
        // The species takes 30 minutes to grow, so the ages in the cases stand for a newborn, a
        // half-grown and a grown fish.
        var species = _game.Species();

        // Prices before the shop's share, which the shipped scene sets.
        (float Age, float Traits, int Variant, float Health, float Price, float Hourly)[] cases =
        [
            (0, 0, 0, 100, 30, 5), (15, 0, 0, 100, 60, 5), (30, 0, 0, 100, 150, 5),
            (30, 1, 0, 100, 990, 10), (30, 0, 1, 100, 1950, 40), (30, 0, 0, 0, 0, 5),
        ];
        foreach (var (age, traits, variant, health, price, hourly) in cases)
        {
            var genetics = new FishGenetics(traits, 0f, traits, traits);
            var fish = new FishData { AgeInMinutes = age, Health = health, variant = variant, genetics = genetics };
            // The shop's multiplier is applied and the result rounded to whole coins, as the
            // record does, so the cases hold whatever share the scene sets.
            float paid = Maths.RoundToInt(price * _game.Game.fishSellPriceMultiplier);
            Assert.Equal((paid, hourly), (fish.CalculateFishPrice(species), fish.GetHourlyIncome(species)));
        }
    }

    /// <summary>
    /// Ten years are about 5.26 million minutes, so 6 million is cut to the maximum. A negative age
    /// and one that is not a number both become 0.
    /// </summary>
    [Fact]
    public void Age_stays_within_ten_years() => Assert.Equal(
        [0f, 0f, FishData.MaxAgeMinutes],
        new[] { -5f, float.NaN, 6e6f }.Select(age => new FishData { AgeInMinutes = age }.AgeInMinutes));

    [Fact]
    public void A_special_species_has_no_unique_variant_and_does_not_breed()
    {
        var special = _game.NewFish(_game.Species(type => type.isSpecial));
        var exotic = _game.NewFish(_game.Species(type => type is { isSpecial: false, rarity: FishType.Rarity.Exotic }));
        // Both are given variant 1, but the special fish reads back 0. The exotic one keeps it,
        // which shows that the species makes the difference.
        special.variant = exotic.variant = 1;

        Assert.Equal((0, false), (special.variant, special.canBreed));
        Assert.Equal((9, true), (exotic.totalRarity, exotic.canBreed));
    }

    [Fact]
    public void The_rest_after_breeding_follows_rarity_and_fertility_and_can_be_shortened()
    {
        var fish = _game.GiveFish(_game.Species(FishType.Rarity.Rare));
        fish.FishData.genetics.SetFertility(1f);
        // A last breeding in the future cannot stretch the rest beyond its full length: 2160
        // minutes for a rare fish, times 0.75 for full fertility, is 1620.
        fish.FishData.lastBred = GameClock.Now.AddDays(3);
        Assert.Equal(1620f, fish.FishData.remainingBreedCooldown, 0.01);

        // The reduction counts from the rest actually left, 1620 - 300 = 1320. Taken off the
        // future date it would change nothing, as almost three days would remain.
        fish.ReduceBreedingTimeByMinutes(300);
        Assert.Equal(1320f, fish.FishData.remainingBreedCooldown, 0.01);

        fish.ReduceBreedingTimeByMinutes(5000);
        Assert.True(fish.FishData.canBreed);
    }

    /// <summary>
    /// A bias of 1 follows the first parent's 0.8 and 0 the second's 0.2. Within a species the
    /// result runs from 5% below to 15% above (0.76 to 0.92), between species 5% either way (0.19
    /// to 0.21).
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 0.76f, 0.92f)]
    [InlineData(true, 0f, 0.19f, 0.21f)]
    public void Offspring_take_after_the_favoured_parent_with_a_little_mutation(bool interSpecies, float bias,
        float least, float most)
    {
        // With 300 children the smallest and largest come close enough to the limits for the
        // narrow tolerance below.
        var sizes = Enumerable.Range(0, 300).Select(_ =>
        {
            var child = new FishGenetics();
            child.OffspringGenetics(new FishGenetics(0.8f, 0f, 0f, 0f), new FishGenetics(0.2f, 0f, 0f, 0f), interSpecies, bias);
            return child.size;
        }).ToList();

        Assert.Equal(least, sizes.Min(), 0.005);
        Assert.Equal(most, sizes.Max(), 0.005);
    }

    // A start seeds the dice, and the same seed must roll the same traits, however many starts came before.
    [Fact]
    public void A_new_fish_rolls_the_same_traits_after_the_same_seed()
    {
        static (float, float, float, float) RolledAfter(long seed)
        {
            Rng.Seed(seed);
            var traits = new FishGenetics();
            return (traits.size, traits.metabolism, traits.fertility, traits.fortune);
        }

        Assert.Equal(RolledAfter(5), RolledAfter(5));
        // Without this, traits that ignored the seed and were always the same would pass.
        Assert.NotEqual(RolledAfter(5), RolledAfter(6));
    }
}
