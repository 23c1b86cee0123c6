/*
 * Holds what is saved of one stack; the item type is kept as text and read back as a Guid through
 * ItemTypeId.
 */
namespace Brinelle.Game.Items;

/// <summary>The saved record of one stack of items.</summary>
public class InventoryItemData
{
    public string Id = "";
    public int amount;
    public bool upgradeable;
    public int level;

    [System.Text.Json.Serialization.JsonInclude]
    private string _itemTypeIdString = "";

    public InventoryItemData()
    {
    }

    public InventoryItemData(int amount, Guid itemTypeId, bool upgradeable, int level)
    {
        Id = Host.MakeId().ToString();
        ItemTypeId = itemTypeId;
        this.amount = amount;
        this.upgradeable = upgradeable;
        this.level = level;
    }

    public Guid ItemTypeId
    {
        // Unreadable text gives Guid.Empty instead of an exception, so one such record does not
        // stop the loading.
        get => Guid.TryParse(_itemTypeIdString, out var id) ? id : Guid.Empty;
        set => _itemTypeIdString = value.ToString();
    }
}
