/*
 * Writes the inventory, the slot count and the decorations to SaveSystem under three separate
 * keys, so each can be saved without touching the others. Saves and deletes run against the device
 * and then report true directly. The load methods and UseItem do nothing and leave their callbacks
 * uncalled.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Decorating;
using Brinelle.Game.Items;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Backend;

/// <summary>The inventory of the all-server connection. The backend keeps none, so it is only written to the device.</summary>
public sealed class ServerInventoryRepository : IInventoryRepository
{
    /// <summary>
    /// The keys name data in existing saves: after a change here, what was stored under the old
    /// name is no longer overwritten or deleted.
    /// </summary>
    private const string InventoryKey = "Inventory_Online";
    private const string InvCountKey = "Inventory_Slots_Count";
    private const string DecorationKey = "Decoration_Inventory_Online";

    public void SaveInventory(InventoryData inventoryData, Action<bool>? OnFinish = null)
    {
        SaveSystem.Instance.Save(InventoryKey, inventoryData);
        // True says that the call to SaveSystem returned; no backend has confirmed anything.
        OnFinish?.Invoke(true);
    }

    public void SaveSlotsTotal(int totalSlots, Action<bool>? OnFinish = null)
    {
        SaveSystem.Instance.Save(InvCountKey, totalSlots);
        OnFinish?.Invoke(true);
    }

    public void LoadInventory(Action<InventoryData>? OnFinish)
    {
    }

    public void LoadSlotsTotal(Action<int>? OnFinish)
    {
    }

    public void UseItem(Aquarium aquarium, InventoryItem item, Action<bool, UseItemResult?>? OnFinish)
    {
    }

    public void SaveDecorationInventory(List<DecorationData> decorations, Action<bool>? OnFinish = null)
    {
        SaveSystem.Instance.Save(DecorationKey, decorations);
        OnFinish?.Invoke(true);
    }

    public void LoadDecorationInventory(Action<List<DecorationData>>? OnFinish)
    {
    }

    /// <summary>Like the local inventory, the number of slots stays: it was bought.</summary>
    public void DeleteInventory(Action<bool>? OnFinish = null)
    {
        SaveSystem.Instance.Delete(InventoryKey);
        SaveSystem.Instance.Delete(DecorationKey);
        OnFinish?.Invoke(true);
    }

    /// <summary>
    /// Gives null even after SaveInventory has stored something, so null does not mean that the key
    /// is empty.
    /// </summary>
    [NamedSurface]
    public InventoryData? LoadLocalInventory() => null;
}
