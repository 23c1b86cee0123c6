using Brinelle.Game.Decorating;
using Brinelle.Game.Items;

namespace Brinelle.Game.Shopping;

/// <summary>Lists the shop's offers and hands over what was bought. Taking the payment is the offer's business.</summary>
public interface IShopRepository
{
    [NamedSurface]
    void GetInventoryShopItems(Action<List<InventoryShopItem>>? OnFinish);

    void GetDecorationShopItems(Action<List<DecorationShopItem>>? OnFinish);

    void BuyItem(InventoryShopItem shopItem, Action<bool, InventoryItem?>? OnFinish);

    void BuyDecoration(DecorationShopItem shopItem, Action<bool, DecorationData?>? OnFinish);

    void UpgradeTool(UpgradeShopItem shopItem, Action<bool>? OnFinish);

    void UpgradePlayerProperty(PlayerPropertyShopItem item, Action<bool>? OnFinish);

    void SellDecoration(DecorationData decoration, Action<bool>? OnFinish);
}
