namespace Brinelle.Game.Backend;

/// <summary>Lets the backend choose the shop's offers. It cannot sell them: purchases are the device's.</summary>
public sealed class ServerShopRepository : IShopRepository
{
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

    public void GetDecorationShopItems(Action<List<DecorationShopItem>>? OnFinish) => throw new NotImplementedException();

    public void BuyItem(InventoryShopItem shopItem, Action<bool, InventoryItem?>? OnFinish)
    {
    }

    public void BuyDecoration(DecorationShopItem shopItem, Action<bool, DecorationData?>? OnFinish)
    {
    }

    public void UpgradeTool(UpgradeShopItem shopItem, Action<bool>? OnFinish) => throw new NotImplementedException();

    public void UpgradePlayerProperty(PlayerPropertyShopItem item, Action<bool>? OnFinish) =>
        throw new NotImplementedException();

    public void SellDecoration(DecorationData decoration, Action<bool>? OnFinish) => throw new NotImplementedException();

    private static List<InventoryShopItem> OffersNamedIn(string reply)
    {
        var ids = JsonToDataConverter.ConvertJsonToShopItemIds(reply);
        return [.. Catalog.LoadAll<InventoryShopItem>("Shop").Where(offer => ids.Contains(offer.Id.ToString()))];
    }
}
