namespace Brinelle.Game.Items;

// PENDING
/// <summary>One slot of the inventory.</summary>
public class InventorySlot : Component
{
    public InventoryItem? inventoryItem { get; private set; }
}
