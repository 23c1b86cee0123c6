using Brinelle.Game.Decorating;
using Brinelle.Game.Items;
using Brinelle.Game.Shopping;

namespace Brinelle.Game.Backend;

/// <summary>Lets the backend choose the shop's offers. It cannot sell them: purchases are the device's.</summary>
public sealed class ServerShopRepository : IShopRepository
{
    private readonly LocalShopRepository _device = new();

    public void GetInventoryShopItems(Action<List<InventoryShopItem>>? OnFinish) => BackendApi.Get(
        "/api/shop/",
        reply =>
        {
            if (BackendJson.TryRead(() => OffersNamedIn(reply), out var offers, out var error))
                OnFinish?.Invoke(offers);
            else
                Log.Error("Failed to deserialize response: " + error.Message);
        },
        error => BackendApi.LogFailure("Error loading aquariums: " + error));

    // The backend names only item offers; decorations come from the catalogue on the device.
    public void GetDecorationShopItems(Action<List<DecorationShopItem>>? OnFinish) => _device.GetDecorationShopItems(OnFinish);

    public void BuyItem(InventoryShopItem shopItem, Action<bool, InventoryItem?>? OnFinish)
    {
    }

    public void BuyDecoration(DecorationShopItem shopItem, Action<bool, DecorationData?>? OnFinish)
    {
    }

    // Upgrades and sales change only what the device keeps, so they are done there.
    public void UpgradeTool(UpgradeShopItem shopItem, Action<bool>? OnFinish) => _device.UpgradeTool(shopItem, OnFinish);

    public void UpgradePlayerProperty(PlayerPropertyShopItem item, Action<bool>? OnFinish) =>
        _device.UpgradePlayerProperty(item, OnFinish);

    public void SellDecoration(DecorationData decoration, Action<bool>? OnFinish) =>
        _device.SellDecoration(decoration, OnFinish);

    private static List<InventoryShopItem> OffersNamedIn(string reply)
    {
        var ids = JsonToDataConverter.ConvertJsonToShopItemIds(reply);
        return [.. Catalog.LoadAll<InventoryShopItem>("Shop").Where(offer => ids.Contains(offer.Id.ToString()))];
    }
}
