namespace Brinelle.Game.Items;

public partial class Inventory
{
    /// <summary>What <see cref="AddCleanerItem"/> gives.</summary>
    [Optional] public InventoryItemType? itemToAdd;

    /// <summary>
    /// Tops up the stacks of its type, then puts all the rest into one free slot. Without one, it reports failure once the
    /// player has dismissed the dialog; what went onto stacks stays there.
    /// </summary>
    public void TryAddItem(InventoryItem newItem, Action<bool>? onFinish = null)
    {
        var stacks = newItem.InventoryItemType.consumable;
        var remaining = stacks ? TopUpStacks(newItem.InventoryItemType, newItem.Amount) : newItem.Amount;
        if (stacks && remaining <= 0)
        {
            onFinish?.Invoke(true);
        }
        else
        {
            newItem.Amount = remaining;
            TryAssignToEmptySlot(newItem, onFinish);
        }

        NotifyChanged();
    }

    /// <summary>Whether <see cref="TryAddItem"/> would take every unit.</summary>
    public bool HasRoomFor(InventoryItemType type, int amount) =>
        inventoryData.FirstEmptySlot(inventorySlotsCount) != NoSlot || AddMailItem(SnapshotForMail(), type, amount);

    /// <summary>For rewards that can be claimed again: when not all of it fits, no stack is topped up either.</summary>
    public void TryAddWhole(InventoryItem newItem, Action<bool>? onFinish = null)
    {
        if (HasRoomFor(newItem.InventoryItemType, newItem.Amount))
            TryAddItem(newItem, onFinish);
        else
            TryAssignToEmptySlot(newItem, onFinish);
    }

    /// <summary>For developers.</summary>
    [NamedSurface]
    public void AddRandomItem() => TryAddItem(InventoryItem.Of(Rng.Dice.Pick([.. inventoryItemTypesPool.Values])));

    /// <summary>For developers.</summary>
    [NamedSurface]
    public void AddCleanerItem()
    {
        if (itemToAdd is not null)
            TryAddItem(InventoryItem.Of(itemToAdd));
    }

    /// <summary>A deep copy on which the inbox can plan a delivery without touching the live items.</summary>
    public InventoryData SnapshotForMail() =>
        new(inventoryData.inventoryItemsData.ToDictionary(entry => entry.Key, entry => CopyOf(entry.Value)));

    /// <summary>Plans units into a snapshot, never over-filling a stack. False when some found no room.</summary>
    public bool AddMailItem(InventoryData planned, InventoryItemType type, int amount) =>
        StackRules.Plan(planned, inventorySlotsCount, StackKind.Of(type), amount,
            units => InventoryItem.Of(type, units).InventoryItemData);

    /// <summary>Takes over a planned inventory that the inbox has already saved together with its receipt.</summary>
    public void ApplySavedMailInventory(InventoryData saved)
    {
        // The stacks that were there before stay the same objects: a use that still waits on a question takes its unit
        // from the bag as it is now, not from a stack that has left it.
        foreach (var (index, planned) in saved.inventoryItemsData.ToList())
        {
            if (ItemAt(index)?.InventoryItemData is { } live && live.Id == planned?.Id)
            {
                live.amount = planned.amount;
                saved.inventoryItemsData[index] = live;
            }
        }

        inventoryData = saved;
        LoadSavedInventoryItems();
        NotifyChanged();
    }

    private static InventoryItemData CopyOf(InventoryItemData record) =>
        new(record.amount, record.ItemTypeId, record.upgradeable, record.level) { Id = record.Id };

    /// <summary>Returns the units that are left over.</summary>
    private int TopUpStacks(InventoryItemType type, int remaining)
    {
        // An over-full stack hands its excess on, but only when a free slot is there to catch it.
        var canSpill = inventoryData.FirstEmptySlot(inventorySlotsCount) != NoSlot;
        var stacks = GetItemsOfType(type);
        var topUp = StackRules.Fill([.. stacks.Select(stack => stack.Amount)], type.maxStackAmount, remaining, canSpill);
        foreach (var (stack, added) in stacks.Zip(topUp.Added).Where(pair => pair.Second != 0))
        {
            stack.Amount += added;
            inventoryData.UpdateItem(stack);
            ShowAgain(stack);
        }

        return topUp.Left;
    }

    private void TryAssignToEmptySlot(InventoryItem newItem, Action<bool>? onFinish) =>
        inventoryData.AssignToEmptySlot(newItem.InventoryItemData, inventorySlotsCount, index =>
        {
            if (index == NoSlot)
            {
                Refuse("ui_inventory_full", () => onFinish?.Invoke(false));
                return;
            }

            inventorySlots[index].AssignOrUpdateInventoryItem(newItem);
            onFinish?.Invoke(true);
        });
}
