namespace Brinelle.Game.Breeding;

// PENDING
/// <summary>An egg.</summary>
public class EggItemType : InventoryItemType;
