namespace Brinelle.Game.Items;

// PENDING
/// <summary>Fish food.</summary>
public class FoodItemType : InventoryItemType
{
}
