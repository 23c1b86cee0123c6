namespace Brinelle.Game.Items;

// PENDING
/// <summary>Shortens a fish's rest after breeding.</summary>
public class BreedingPotionItemType : InventoryItemType;
