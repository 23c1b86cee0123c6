namespace Brinelle.Game.Shopping;

/// <summary>A row of tabs, the first of which the shop chooses each time it opens.</summary>
public interface IShopTabs
{
    void ClickOnTab(int index);
}
