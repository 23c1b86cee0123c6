/*
 * Checks what can be caught and how it is described: the loot tables in the content, weighted
 * draws, the choice of the best draw, and the wire format of a reward. The table test walks the
 * real catalogue, while the draw and ranking tests build small rewards by hand. Serialization is
 * checked by reading a message and writing it again, so the expected bytes also show which
 * defaults were filled in.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Fishing;
using Brinelle.Game.Items;

using Kind = Brinelle.Game.Fishing.FishingReward.RewardType;

namespace Brinelle.Game.Tests.Fishing;

public sealed class LootTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Load();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_bait_has_loot_on_every_map_and_every_fished_species_is_in_it()
    {
        var caught = new HashSet<FishType>();
        foreach (var bait in Catalog.LoadAll<BaitItemType>(BaitSelector.BaitFolder))
        {
            foreach (var map in Enum.GetValues<MapType>())
            {
                // The bait looks up its table by this shared selection, so it has to be set before
                // the call.
                FishingPanel.SelectedMap = map;
                var table = bait.GetRewardsForCurrentMap();
                Assert.NotEmpty(table);
                Assert.All(table, row => Assert.True(row.spawnWeight > 0 && IsComplete(row)));
                caught.UnionWith(table.Select(row => row.fishType).OfType<FishType>());
            }
        }

        // Comparing sets catches both mistakes: a species marked as fished that no table holds,
        // and one in a table without the mark.
        Assert.Equal(_game.Game.fishTypes.Values.Where(species => species.om_fromFishing).ToHashSet(), caught);
    }

    [Fact]
    public void Draws_follow_the_weights_and_an_empty_override_falls_back()
    {
        var bait = new BaitItemType
        {
            potentialRewards = [new() { spawnWeight = 1 }, new() { amount = 1 }, new() { amount = 2, spawnWeight = 3 }],
            mapRewardOverrides = [new() { map = MapType.OCEAN }],
        };

        var draws = Enumerable.Range(0, 2000).Select(_ => bait.GetLoot()!.amount).ToList();

        // The row with amount 1 has no weight and must not come up.
        Assert.DoesNotContain(1, draws);
        // Amount 0 has weight 1 of 4 in total, so about 500 of 2000 draws are expected. The margin
        // of 80 is roughly four standard deviations, which makes a chance failure rare.
        Assert.InRange(draws.Count(row => row == 0), 420, 580);
    }

    [Fact]
    public void The_best_draw_is_the_dearest_fish_and_among_equals_the_first()
    {
        FishingReward coin = new(), laterCoin = new();
        FishingReward item = new() { rewardType = Kind.Item }, xp = new() { rewardType = Kind.Exp };
        var common = new FishingReward { rewardType = Kind.Fish, fishType = _game.Species() };
        var epic = new FishingReward { rewardType = Kind.Fish, fishType = _game.Species(FishType.Rarity.Epic) };

        // The epic fish wins from last place, so neither the order nor merely being a fish
        // decides. Identity is compared to tell equal rewards apart, as the next line needs.
        Assert.Same(epic, FishingMinigame.GetBestReward([coin, common, item, epic]));
        Assert.Same(coin, FishingMinigame.GetBestReward([xp, coin, laterCoin]));
    }

    [Fact]
    public void Bait_used_at_home_reports_failure_and_is_kept()
    {
        // Starts as null so that a callback that is not called fails the check too, as null does
        // not pass for false.
        bool? success = null;

        Inventory.Instance.ItemAt(_game.GiveItem("Bait/Worm"))!.Use(result => success = result);

        Assert.False(success);
        Assert.Equal(1, _game.CountOf("Bait/Worm"));
    }

    [Theory]
    [InlineData("01", "01")]
    [InlineData("", "01")]
    [InlineData("00000000003200000000002040010001000100", "00000000003200000000002040010001000100")]
    [InlineData("0001000000320000000000", "00010000003200000000000000010001000100")]
    [InlineData("000200000000000000000000000400616263", "00020000000000000000000000010001000100")]
    public void A_reward_is_read_as_far_as_its_message_goes(string received, string meant)
    {
        // A message that breaks off gets defaults for the rest: the fourth row receives 11 bytes
        // and is written back as 19, with the first 11 unchanged.
        var reward = FishingRewardSerialization.ReadFishingReward(new WireReader(Convert.FromHexString(received)));

        Assert.Equal(meant, Convert.ToHexString(Written(reward)));
    }

    [Fact]
    public void Content_travels_by_id()
    {
        var sent = new FishingReward { fishType = _game.Species(), itemType = _game.ItemType("RareEgg") };

        var read = FishingRewardSerialization.ReadFishingReward(new WireReader(Written(sent)))!;

        Assert.Equal((sent.fishType, sent.itemType), (read.fishType, read.itemType));
    }

    private static byte[] Written(FishingReward? reward)
    {
        var writer = new WireWriter();
        FishingRewardSerialization.WriteFishingReward(writer, reward);
        return writer.ToArray();
    }

    /// <summary>
    /// Fish, items and decorations need their content object and may have any amount; the remaining
    /// kinds are nothing but an amount, so it must be positive.
    /// </summary>
    private static bool IsComplete(FishingReward row) => row.rewardType switch
    {
        Kind.Fish => row.fishType is not null,
        Kind.Item => row.itemType is not null,
        Kind.Decoration => row.decorationType is not null,
        _ => row.amount > 0,
    };
}
