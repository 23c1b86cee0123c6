namespace Brinelle.Game.Items;

/// <summary>What the bag needs to know of a kind of item to stack it.</summary>
public readonly record struct StackKind(Guid Id, int MaxStack, bool Consumable)
{
    public static StackKind Of(InventoryItemType type) => new(type.Id, type.maxStackAmount, type.consumable);
}
