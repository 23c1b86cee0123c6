namespace Brinelle.Game.Items;

// PENDING
/// <summary>An inventory entry together with its item type.</summary>
public class InventoryItem(InventoryItemData data, InventoryItemType type)
{
    public InventoryItemType itemType = type;

    public InventoryItemData InventoryItemData { get; protected set; } = data;
}
