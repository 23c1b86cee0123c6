namespace Brinelle.Game.Shopping;

// PENDING
/// <summary>An offer of items.</summary>
public class InventoryShopItem : ShopItem
{
    public InventoryItemType type = null!;
}
