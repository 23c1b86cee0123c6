namespace Brinelle.Game.Items;

// PENDING
/// <summary>A tool with levels.</summary>
public class UpgradeableInventoryItemType : InventoryItemType;
