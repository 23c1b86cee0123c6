namespace Brinelle.Game.Items;

/// <summary>The saved inventory: stacks by slot index. A slot without an entry is empty.</summary>
public class InventoryData(Dictionary<int, InventoryItemData> items)
{
    public Dictionary<int, InventoryItemData> inventoryItemsData = items;

    public InventoryData() : this([])
    {
    }
}
