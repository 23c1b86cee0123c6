/*
 * Sets out storage for the items, the number of slots and the decorations, each saved and loaded
 * apart from the others. The methods return nothing, so a caller that depends on the outcome must
 * go on from the callback.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Backend;
using Brinelle.Game.Decorating;

namespace Brinelle.Game.Items;

/// <summary>Keeps the items and the decorations that the player owns.</summary>
public interface IInventoryRepository
{
    void SaveInventory(InventoryData inventoryData, Action<bool>? OnFinish = null);

    void SaveSlotsTotal(int totalSlots, Action<bool>? OnFinish = null);

    void LoadInventory(Action<InventoryData>? OnFinish);

    void LoadSlotsTotal(Action<int>? OnFinish);

    void UseItem(Aquarium aquarium, InventoryItem item, Action<bool, UseItemResult?>? OnFinish);

    void SaveDecorationInventory(List<DecorationData> decorations, Action<bool>? OnFinish = null);

    void LoadDecorationInventory(Action<List<DecorationData>>? OnFinish);

    [NamedSurface]
    void DeleteInventory(Action<bool>? OnFinish = null);
}
