namespace Brinelle.Game.Shopping;

// PENDING
/// <summary>An offer of a decoration.</summary>
public class DecorationShopItem : ShopItem
{
    public DecorationType type = null!;
}
