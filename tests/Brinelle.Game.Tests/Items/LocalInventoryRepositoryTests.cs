/*
 * Saves slots and items through the repository, deletes the inventory and reopens the store, to
 * show that only the items are gone.
 */
using Brinelle.Game.Items;
using Brinelle.Game.Tests.Saving;

namespace Brinelle.Game.Tests.Items;

public sealed class LocalInventoryRepositoryTests : IDisposable
{
    private readonly SaveRig _rig = new();

    public LocalInventoryRepositoryTests() => _rig.Open();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Deleting_the_inventory_keeps_the_slots_that_were_bought()
    {
        var repository = new LocalInventoryRepository();
        var typeId = Guid.NewGuid();
        List<int> slots = [];
        List<InventoryData> loaded = [];
        // Nothing is saved yet, so this yields the default of 17.
        repository.LoadSlotsTotal(slots.Add);
        repository.SaveSlotsTotal(23);
        repository.SaveInventory(new InventoryData(new() { [4] = new InventoryItemData(3, typeId, false, 0) }));
        // Loaded before the deletion, as proof that the item had really been stored.
        repository.LoadInventory(loaded.Add);
        repository.DeleteInventory();

        // Pending writes must be out before the store is opened again, or the second load would
        // not see them.
        _rig.Store.FlushImmediately();
        _rig.Open();
        repository.LoadSlotsTotal(slots.Add);
        repository.LoadInventory(loaded.Add);
        Assert.Equal([17, 23], slots);
        Assert.Equal(typeId, loaded[0].inventoryItemsData[4].ItemTypeId);
        Assert.Empty(loaded[1].inventoryItemsData);
    }
}
