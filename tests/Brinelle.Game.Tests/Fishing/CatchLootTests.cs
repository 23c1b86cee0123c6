/*
 * Checks how the loot of a fishing spot is decided. TableFor picks the rows that apply to a map,
 * Draw takes one row by weight, and Roll repeats a draw and keeps the best result. Scripted dice
 * and hand-written draws take the place of chance, so each outcome is fixed.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Fishing;

using Kind = Brinelle.Game.Fishing.FishingReward.RewardType;

namespace Brinelle.Game.Tests.Fishing;

public sealed class CatchLootTests
{
    /// <summary>
    /// The amount serves as a label here: the tests tell the three rows apart by 1, 2 and 3.
    /// </summary>
    private static readonly FishingReward Light = new() { amount = 1, spawnWeight = 1 };
    private static readonly FishingReward Weightless = new() { amount = 2 };
    private static readonly FishingReward Heavy = new() { amount = 3, spawnWeight = 3 };

    // The weights 1, 0 and 3 split the draw over [0, 4): the first quarter is the light row, the rest the heavy one.
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.2499f, 1)]
    [InlineData(0.25f, 3)]
    [InlineData(0.9999f, 3)]
    public void A_draw_follows_the_weights_and_never_lands_on_a_weightless_row(float fraction, int amount) =>
        Assert.Equal(amount, CatchLoot.Draw([Light, Weightless, Heavy], new ScriptedDice(fraction))!.amount);

    [Fact]
    public void A_table_without_weight_gives_nothing_and_rolls_no_dice()
    {
        // The dice are given no fractions, since a table whose weights add up to zero must return
        // before drawing.
        var dice = new ScriptedDice();

        Assert.Null(CatchLoot.Draw([Weightless], dice));
        Assert.Null(CatchLoot.Draw([], dice));
    }

    [Theory]
    [InlineData(MapType.OCEAN, 1)]
    [InlineData(MapType.SWAMP, 3)]
    [InlineData(MapType.ARCTIC, 1)]
    public void A_map_with_rows_of_its_own_uses_them_and_an_empty_one_falls_back(MapType map, int amount)
    {
        // OCEAN has an entry without rows and ARCTIC has no entry, so both fall back to the common
        // table. SWAMP has two entries, and the first one is used: 3, not 2.
        BaitItemType.MapRewardOverride[] overrides =
        [
            new() { map = MapType.OCEAN },
            new() { map = MapType.SWAMP, rewards = [Heavy] },
            new() { map = MapType.SWAMP, rewards = [Weightless] },
        ];

        Assert.Equal(amount, CatchLoot.TableFor(map, [Light], overrides).Single().amount);
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void A_spot_draws_so_many_times_and_at_least_once(int rolls, int draws)
    {
        var drawn = 0;

        // The first draw finds nothing, yet the remaining ones must still be made. Zero and -1
        // rolls count as one.
        CatchLoot.Roll(rolls, () => drawn++ == 0 ? null : Light);

        Assert.Equal(draws, drawn);
    }

    [Fact]
    public void The_best_draw_is_a_fish_before_anything_the_dearer_fish_and_among_equals_the_first()
    {
        var cheap = new FishingReward { rewardType = Kind.Fish, fishType = new FishType() };
        var dear = new FishingReward { rewardType = Kind.Fish, fishType = new FishType { rarity = FishType.Rarity.Epic } };
        // Both coins have equal values, so only the comparison by reference below shows that the
        // earlier one is kept.
        var (coin, laterCoin) = (new FishingReward(), new FishingReward());
        FishingReward item = new() { rewardType = Kind.Item }, decoration = new() { rewardType = Kind.Decoration };
        var xp = new FishingReward { rewardType = Kind.Exp };
        (FishingReward?[] Draws, FishingReward? Best)[] cases =
        [
            ([coin, item, cheap], cheap), ([cheap, dear, cheap], dear), ([item, decoration], decoration),
            ([xp, coin, laterCoin], coin), ([xp], xp), ([null, null], null), ([null, laterCoin], laterCoin),
        ];

        foreach (var (draws, best) in cases)
        {
            var next = 0;
            Assert.Same(best, CatchLoot.Roll(draws.Length, () => draws[next++]));
        }
    }
}
