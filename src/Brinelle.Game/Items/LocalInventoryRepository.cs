/*
 * Implements the inventory repository on the save store, with one key each for the items, the slot
 * count and the decorations. Loads call back before they return and pass a default for the store
 * to give when nothing is saved; saves hand the caller's callback on to the store.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Backend;
using Brinelle.Game.Decorating;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Items;

/// <summary>The item and decoration inventories in the save store.</summary>
public sealed class LocalInventoryRepository : IInventoryRepository
{
    public const string INV_KEY = SaveKeys.Inventory;
    public const string INV_COUNT_KEY = SaveKeys.InventorySlots;
    public const string DECORATION_KEY = SaveKeys.Decorations;

    /// <summary>
    /// The count given when none is saved. Inventory.LoadSaveData ignores the loaded count and
    /// works it out from the level.
    /// </summary>
    private const int StartingSlots = 17;

    private static SaveSystem Store => SaveSystem.Instance;

    public void SaveInventory(InventoryData inventoryData, Action<bool>? OnFinish = null) =>
        Store.Save(INV_KEY, inventoryData, OnFinish);

    public void SaveSlotsTotal(int totalSlots, Action<bool>? OnFinish = null) => Store.Save(INV_COUNT_KEY, totalSlots, OnFinish);

    public void SaveDecorationInventory(List<DecorationData> decorations, Action<bool>? OnFinish = null) =>
        Store.Save(DECORATION_KEY, decorations, OnFinish);

    public void LoadInventory(Action<InventoryData>? OnFinish) => OnFinish?.Invoke(Store.Get(INV_KEY, new InventoryData()));

    public void LoadSlotsTotal(Action<int>? OnFinish) => OnFinish?.Invoke(Store.Get(INV_COUNT_KEY, StartingSlots));

    public void LoadDecorationInventory(Action<List<DecorationData>>? OnFinish) =>
        OnFinish?.Invoke(Store.Get<List<DecorationData>>(DECORATION_KEY, []));

    /// <summary>Always allowed: the item's type applies the effect itself.</summary>
    public void UseItem(Aquarium aquarium, InventoryItem item, Action<bool, UseItemResult?>? OnFinish) =>
        OnFinish?.Invoke(true, null);

    /// <summary>
    /// Removes the items and the decorations, leaves the slot count saved, and reports success at
    /// once. An Inventory already in memory is not cleared.
    /// </summary>
    public void DeleteInventory(Action<bool>? OnFinish = null)
    {
        Store.Delete(INV_KEY);
        Store.Delete(DECORATION_KEY);
        OnFinish?.Invoke(true);
    }
}
