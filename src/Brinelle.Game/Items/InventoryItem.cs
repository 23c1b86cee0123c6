namespace Brinelle.Game.Items;

// PENDING
/// <summary>An inventory entry together with its item type.</summary>
public class InventoryItem;
