/*
 * Passes a use on to the type listed at the item's level, so the list runs from level 0 upward.
 */
using Brinelle.Game.Backend;

namespace Brinelle.Game.Items;

/// <summary>A tool with levels, each an item type of its own.</summary>
public class UpgradeableInventoryItemType : InventoryItemType
{
    public List<InventoryItemType> levels = [];

    public override void TryUse(InventoryItem item, Action<bool, UseItemResult?>? onFinish)
    {
        // An exception from the level type's own TryUse is also caught and logged here.
        try
        {
            levels[((UpgradeableInventoryItem)item).level].TryUse(item, onFinish);
        }
        catch (Exception error)
        {
            Log.Error("You assigned an upgradeable type to a non upgradeable item: " + error.Message);
        }
    }
}
