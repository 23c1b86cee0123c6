namespace Brinelle.Game.Fishing;

// PENDING
/// <summary>A bait.</summary>
public class BaitItemType : InventoryItemType
{
}
