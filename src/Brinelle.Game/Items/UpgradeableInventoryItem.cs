/*
 * Resolves an owned tool to the item type of its level, and writes level changes through to the
 * item's data.
 */
namespace Brinelle.Game.Items;

/// <summary>A tool that the player owns, at its present level.</summary>
public class UpgradeableInventoryItem(InventoryItemData data, UpgradeableInventoryItemType type) : InventoryItem(data, type)
{
    public int level = data.level;

    /// <summary>
    /// The level arrives from the data unclamped, hence the clamp; without levels the tool's own
    /// type serves.
    /// </summary>
    public override InventoryItemType InventoryItemType => Levels.Count == 0 ? itemType : Levels[Math.Clamp(level, 0, TopLevel)];

    private List<InventoryItemType> Levels => ((UpgradeableInventoryItemType)itemType).levels;

    private int TopLevel => Math.Max(0, Levels.Count - 1);

    public void Upgrade()
    {
        if (level < TopLevel)
            SetLevel(level + 1);
    }

    /// <summary>
    /// Both copies change together; with three levels, 5 becomes 2.
    /// </summary>
    public void SetLevel(int newLevel) => InventoryItemData.level = level = Math.Clamp(newLevel, 0, TopLevel);
}
