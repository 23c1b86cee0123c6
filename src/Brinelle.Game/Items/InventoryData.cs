using Brinelle.Game.Saving;

namespace Brinelle.Game.Items;

/// <summary>The saved inventory: stacks by slot index. A slot without an entry is empty.</summary>
[StartingRecord(SaveKeys.Inventory)]
public class InventoryData(Dictionary<int, InventoryItemData> items)
{
    public const int NoSlot = -1;

    public Dictionary<int, InventoryItemData> inventoryItemsData = items;

    public InventoryData() : this([])
    {
    }

    public void AddItem(int slotIndex, InventoryItemData record) => inventoryItemsData[slotIndex] = record;

    public void RemoveItem(int slotPosition) => inventoryItemsData.Remove(slotPosition);

    /// <summary>The lowest index without an entry, or <see cref="NoSlot"/>.</summary>
    public int FirstEmptySlot(int totalInventorySlots) =>
        Enumerable.Range(0, totalInventorySlots).FirstOrDefault(index => !inventoryItemsData.ContainsKey(index), NoSlot);

    /// <summary>Reports at once the index that took the record, or <see cref="NoSlot"/>.</summary>
    public void AssignToEmptySlot(InventoryItemData record, int totalInventorySlots, Action<int>? onFinish)
    {
        var index = FirstEmptySlot(totalInventorySlots);
        if (index != NoSlot)
            AddItem(index, record);
        onFinish?.Invoke(index);
    }

    /// <summary>The first slot must hold something; the second may be empty.</summary>
    public void SwapItems(int firstIndex, int secondIndex)
    {
        var first = inventoryItemsData[firstIndex];
        if (inventoryItemsData.TryGetValue(secondIndex, out var second))
            AddItem(firstIndex, second);
        else
            RemoveItem(firstIndex);
        AddItem(secondIndex, first);
    }

    /// <summary>Items share their records with this map, so this only checks that they still do.</summary>
    public void UpdateItem(InventoryItem item)
    {
        if (!inventoryItemsData.Values.Any(record => record?.Id == item.InventoryItemData.Id))
            throw new InvalidOperationException($"The inventory holds no record {item.InventoryItemData.Id}.");
    }

    public InventoryItemData GetItemByIndex(int index) => inventoryItemsData[index];

    public int GetAmount(int index) => GetItemByIndex(index).amount;

    [NamedSurface]
    public bool IsMaxAmount(int index, int maxAmount) => GetAmount(index) == maxAmount;

    [NamedSurface]
    public int GetItemsCount() => inventoryItemsData.Count;
}
