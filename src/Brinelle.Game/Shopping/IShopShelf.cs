namespace Brinelle.Game.Shopping;

/// <summary>Widgets that show one section of the shop, which they lend to the section as the shop starts.</summary>
public interface IShopShelf
{
    void LendWidgetsTo(Shop shop);
}
