namespace Brinelle.Game.Items;

/// <summary>A live stack: its saved record together with its item type.</summary>
public class InventoryItem(InventoryItemData data, InventoryItemType type)
{
    /// <summary>The stack's own type. For a tool it stays the same at every level.</summary>
    public InventoryItemType itemType = type;

    public event Action? OnDepleted;

    /// <summary>Shared with the saved inventory, so a change here is already a change there.</summary>
    public InventoryItemData InventoryItemData { get; protected set; } = data;

    /// <summary>The effective type: for a tool, the type of its level.</summary>
    public virtual InventoryItemType InventoryItemType => itemType;

    public int Amount
    {
        get => InventoryItemData.amount;
        set => InventoryItemData.amount = value;
    }

    /// <summary>Negative for an over-full stack.</summary>
    public int FreeSpace => InventoryItemType.maxStackAmount - Amount;

    public bool IsTool => itemType is UpgradeableInventoryItemType;

    /// <summary>A new stack, as rewards and purchases hand it to the inventory.</summary>
    public static InventoryItem Of(InventoryItemType type, int amount = 1) =>
        Over(new InventoryItemData(amount, type.Id, type is UpgradeableInventoryItemType, 0), type);

    public static InventoryItem Over(InventoryItemData record, InventoryItemType type) =>
        type is UpgradeableInventoryItemType tool ? new UpgradeableInventoryItem(record, tool) : new InventoryItem(record, type);

    /// <summary>Never calls back when the item type refuses without a report.</summary>
    public virtual void Use(Action<bool>? onFinish) => itemType.TryUse(this, (success, _) =>
    {
        if (success && itemType.consumable)
            ConsumeOne();
        onFinish?.Invoke(success);
    });

    public void ConsumeOne()
    {
        Amount--;
        if (Amount <= 0)
            OnDepleted?.Invoke();
    }
}
