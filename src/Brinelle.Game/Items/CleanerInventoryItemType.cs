namespace Brinelle.Game.Items;

// PENDING
/// <summary>A sponge.</summary>
public class CleanerInventoryItemType : InventoryItemType
{
}
