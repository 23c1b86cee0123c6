namespace Brinelle.Game.Cleaning;

// PENDING
/// <summary>Dissolves the dirt on the glass.</summary>
public class CleaningPotionItemType : InventoryItemType
{
}
