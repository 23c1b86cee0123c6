using Brinelle.Game.Backend;
using Brinelle.Game.Items;

namespace Brinelle.Game.Fishing;

/// <summary>A bait, which decides what a fight can yield: a weighted table of rewards, and others for single maps.</summary>
public class BaitItemType : InventoryItemType
{
    public List<FishingReward> potentialRewards = [];
    public List<MapRewardOverride> mapRewardOverrides = [];

    public static MapType GetActiveMap() => FishingController.Instance.OrNull()?.currentMap ?? FishingPanel.SelectedMap;

    public List<FishingReward> GetRewardsForCurrentMap() =>
        mapRewardOverrides.Find(table => table.map == GetActiveMap()) is { rewards.Count: > 0 } own
            ? own.rewards
            : potentialRewards;

    public FishingReward? GetLoot()
    {
        var table = GetRewardsForCurrentMap();
        var total = table.Sum(row => row.spawnWeight);
        if (total <= 0)
            return null;

        var draw = Rng.Range(0f, total);
        foreach (var row in table)
        {
            if (draw < row.spawnWeight)
                return row;

            draw -= row.spawnWeight;
        }

        return null;
    }

    /// <summary>Away from the water the use fails, and costs nothing.</summary>
    public override void TryUse(InventoryItem item, Action<bool, UseItemResult?>? onFinish)
    {
        if (FishingController.Instance.Exists())
            base.TryUse(item, onFinish);
        else
            onFinish?.Invoke(false, null);
    }

    /// <summary>The table that replaces the usual one on one map.</summary>
    public sealed class MapRewardOverride
    {
        public MapType map;
        public List<FishingReward> rewards = [];
    }
}
