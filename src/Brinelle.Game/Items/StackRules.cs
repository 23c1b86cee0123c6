namespace Brinelle.Game.Items;

/// <summary>How new units go onto the stacks already in the bag, and how what is left is cut into new stacks.</summary>
public static class StackRules
{
    /// <summary>What each stack takes, in the order given, and the units left over for new stacks.</summary>
    public sealed record TopUp(IReadOnlyList<int> Added, int Left);

    /// <summary>
    /// Fills the stacks in order while units are left. An over-full stack hands its excess on only when
    /// <paramref name="spill"/> is set; otherwise it is passed over, and no stack ever loses units.
    /// </summary>
    public static TopUp Fill(IReadOnlyList<int> amounts, int maxStack, int units, bool spill)
    {
        var added = new int[amounts.Count];
        for (var stack = 0; stack < amounts.Count && units > 0; stack++)
        {
            var free = maxStack - amounts[stack];
            if (!spill && free <= 0)
                continue;

            added[stack] = Math.Min(units, free);
            units -= added[stack];
        }

        return new TopUp(added, units);
    }

    /// <summary>The sizes of the new stacks for the units: as full as the kind allows, or one unit each.</summary>
    public static IEnumerable<int> NewStacks(StackKind kind, int units)
    {
        while (units > 0)
        {
            var size = kind.Consumable ? Math.Min(units, Math.Max(1, kind.MaxStack)) : 1;
            yield return size;
            units -= size;
        }
    }

    /// <summary>
    /// Plans units into saved slots, never over-filling a stack. False when some found no room; what was placed by then
    /// stays placed.
    /// </summary>
    public static bool Plan(InventoryData bag, int capacity, StackKind kind, int units, Func<int, InventoryItemData> newStack)
    {
        if (kind.Consumable && units > 0)
        {
            var records = bag.inventoryItemsData.Values.Where(record => record.ItemTypeId == kind.Id).ToList();
            var topUp = Fill([.. records.Select(record => record.amount)], kind.MaxStack, units, spill: false);
            for (var stack = 0; stack < records.Count; stack++)
                records[stack].amount += topUp.Added[stack];
            units = topUp.Left;
        }

        foreach (var size in NewStacks(kind, units))
        {
            var index = bag.FirstEmptySlot(capacity);
            if (index == InventoryData.NoSlot)
                return false;

            bag.AddItem(index, newStack(size));
        }

        return true;
    }

    /// <summary>A stack that a use has emptied leaves its slot; a tool stays, whatever its count says.</summary>
    public static bool IsUsedUp(int amount, bool consumable) => consumable && amount <= 0;
}
