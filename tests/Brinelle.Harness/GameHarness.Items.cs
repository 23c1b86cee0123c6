/*
 * Items go by their asset name under InventoryItemTypes, which giving and counting both resolve
 * first, so an unknown name throws instead of counting as zero.
 */
using Brinelle.Game.Items;

namespace Brinelle.Harness;

public sealed partial class GameHarness
{
    public InventoryItemType ItemType(string name) =>
        Catalog.Load<InventoryItemType>("InventoryItemTypes/" + name) ?? throw new ArgumentException($"No item \"{name}\".");

    /// <summary>Returns the first slot that holds the item.</summary>
    public int GiveItem(string name, int amount = 1)
    {
        var type = ItemType(name);
        Inventory.Instance.TryAddItem(InventoryItem.Of(type, amount));
        return Inventory.Instance.FindSlot(item => item.itemType.Is(type));
    }

    /// <summary>
    /// Sums the amounts, not the entries: stacks of 5 and 3 count as 8.
    /// </summary>
    public int CountOf(string itemName) => Inventory.Instance.GetItemsOfType(ItemType(itemName)).Sum(item => item.Amount);
}
