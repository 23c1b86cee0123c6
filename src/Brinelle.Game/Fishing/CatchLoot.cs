using RewardType = Brinelle.Game.Fishing.FishingReward.RewardType;

namespace Brinelle.Game.Fishing;

/// <summary>
/// What a cast brings up: the bait's table for the map fished, a draw from it by weight, and on a fishing spot the best
/// of several draws. The tables are content; the dice are handed in, so a seeded sequence gives the same catch.
/// </summary>
public static class CatchLoot
{
    /// <summary>The map's own table when it has rows, else the bait's usual one.</summary>
    public static List<FishingReward> TableFor(MapType map, List<FishingReward> usual,
        IEnumerable<BaitItemType.MapRewardOverride> overrides) =>
        overrides.FirstOrDefault(table => table.map == map) is { rewards.Count: > 0 } own ? own.rewards : usual;

    /// <summary>A row drawn by weight, or nothing from a table whose weights add up to nothing.</summary>
    public static FishingReward? Draw(IReadOnlyList<FishingReward> table, IRandom random)
    {
        var total = table.Sum(row => row.spawnWeight);
        if (total <= 0)
            return null;

        var draw = random.Range(0f, total);
        foreach (var row in table)
        {
            if (draw < row.spawnWeight)
                return row;

            draw -= row.spawnWeight;
        }

        return null;
    }

    /// <summary>So many draws, at least one, of which the best is the catch; draws that give nothing are left out.</summary>
    public static FishingReward? Roll(int draws, Func<FishingReward?> draw) =>
        Best(Enumerable.Range(0, Math.Max(draws, 1)).Select(_ => draw()).OfType<FishingReward>());

    /// <summary>The best kind of reward, then the dearest fish, then the earliest draw.</summary>
    public static FishingReward? Best(IEnumerable<FishingReward> draws) => draws
        .OrderByDescending(draw => Priority(draw.rewardType))
        .ThenByDescending(draw => draw.rewardType == RewardType.Fish ? draw.fishType?.salePriceInShopWhenAdult : 0)
        .FirstOrDefault();

    private static int Priority(RewardType type) => type switch
    {
        RewardType.Fish => 5,
        RewardType.Decoration => 4,
        RewardType.Item => 3,
        RewardType.Coin => 2,
        RewardType.Exp => 1,
        _ => 0,
    };
}
