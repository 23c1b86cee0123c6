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
        CatchLoot.TableFor(GetActiveMap(), potentialRewards, mapRewardOverrides);

    public FishingReward? GetLoot() => CatchLoot.Draw(GetRewardsForCurrentMap(), Rng.Dice);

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
