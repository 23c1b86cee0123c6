/*
 * Sells storage levels, combining the cost table with a capacity table and taking the current
 * level from StorageSystem.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Shopping;

/// <summary>An offer of more room in the fish storage.</summary>
public class StorageCapacityShopItem : PlayerPropertyShopItem
{
    public StorageCapacityConfig? capacityConfig;

    public bool HasValidConfig() => GetMaxLevelCount() > 0;

    /// <summary>
    /// A level needs both a capacity and a cost, so the shorter table sets the limit: 5 capacities
    /// and 3 costs give 3.
    /// </summary>
    public int GetMaxLevelCount() => Math.Min(capacityConfig?.LevelCount ?? 0, levelUpgradeCosts?.Count ?? 0);

    public int GetCapacityFromLevel(int level) => capacityConfig?.GetCapacityFromLevel(level) ?? 0;

    public override int GetCurrentLevel() => StorageSystem.Instance.StorageLevel;

    public override bool IsMaxedOut() => HasValidConfig() && GetCurrentLevel() >= GetMaxLevelCount();

    public override string GetDescription()
    {
        // Checked first because IsMaxedOut is false without a valid configuration, which would
        // otherwise lead to announcing a capacity of 0.
        if (!HasValidConfig())
        {
            Log.Error("StorageCapacityConfig or levelUpgradeCosts are missing/empty. Configure both before using this item.");
            return Localization.Text("ui_error");
        }

        return IsMaxedOut()
            ? Localization.Text("ui_shop_item_maxedout")
            : Localization.Text("ui_storage_upgrade_to", $"{GetCapacityFromLevel(GetCurrentLevel() + 1)}");
    }
}
