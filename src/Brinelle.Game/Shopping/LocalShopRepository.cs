/*
 * Reads offers from the catalog and carries out purchases directly on the inventory or the
 * player's property. Each method reports through its optional callback, and none of them charges a
 * price. Selling a decoration only reports success, so removing it is left to the caller.
 */
using Brinelle.Game.Decorating;
using Brinelle.Game.Items;

namespace Brinelle.Game.Shopping;

/// <summary>Delivers purchases on the device, without asking the backend.</summary>
public sealed class LocalShopRepository : IShopRepository
{
    private const string ShopFolder = "Shop";

    public void GetInventoryShopItems(Action<List<InventoryShopItem>>? OnFinish) =>
        OnFinish?.Invoke([.. Catalog.LoadAll<InventoryShopItem>(ShopFolder)]);

    public void GetDecorationShopItems(Action<List<DecorationShopItem>>? OnFinish) =>
        OnFinish?.Invoke([.. Catalog.LoadAll<DecorationShopItem>(ShopFolder)]);

    public void BuyItem(InventoryShopItem shopItem, Action<bool, InventoryItem?>? OnFinish)
    {
        // The record carries the whole package as one item, so a package of 5 makes one item of 5
        // units.
        var record = new InventoryItemData(shopItem.unitsThisPackageHas, shopItem.type.Id, upgradeable: false, level: 0);
        var item = new InventoryItem(record, shopItem.type);
        // The callback receives the item even when adding failed, so callers must check the flag.
        Inventory.Instance.TryAddItem(item, added => OnFinish?.Invoke(added, item));
    }

    /// <summary>Makes the record; storing it is the caller's business.</summary>
    public void BuyDecoration(DecorationShopItem shopItem, Action<bool, DecorationData?>? OnFinish) =>
        OnFinish?.Invoke(true, new DecorationData(shopItem.type));

    public void UpgradeTool(UpgradeShopItem shopItem, Action<bool>? OnFinish)
    {
        // The upgrade comes before both notifications because UpgradeShopItem reads the new level
        // in its completion.
        Inventory.Instance.UpgradeItemByType(shopItem.upgradeableInventoryItemType);
        Inventory.Instance.onUpgradeItem?.Invoke(shopItem);
        OnFinish?.Invoke(true);
    }

    public void UpgradePlayerProperty(PlayerPropertyShopItem item, Action<bool>? OnFinish)
    {
        item.playerPropertyType.Upgrade();
        OnFinish?.Invoke(true);
    }

    public void SellDecoration(DecorationData decoration, Action<bool>? OnFinish) => OnFinish?.Invoke(true);
}
