namespace Brinelle.Game.Shopping;

// PENDING
/// <summary>An offer of a tool's next level.</summary>
public class UpgradeShopItem : ShopItem
{
    public UpgradeableInventoryItemType upgradeableInventoryItemType = null!;
}
