namespace Brinelle.Game.Shopping;

// PENDING
/// <summary>An offer of the next level of something that the player owns.</summary>
public abstract class PlayerPropertyShopItem : ShopItem
{
    public UpgradeablePlayerPropertyType playerPropertyType = null!;
}
