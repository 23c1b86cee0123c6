using Brinelle.Game.Shopping;

namespace Brinelle.Game.OlderUi;

/// <summary>Names the widgets that show one section in the older shop, so that its layout need not repeat the offers.</summary>
public sealed class ShopShelf : Component, IShopShelf
{
    public string sectionName = "";
    public SceneObject container = null!;
    public CanvasText? countDown;
    public CanvasText? pageIndicatorText;
    public CanvasButton? nextPageButton;
    public CanvasButton? previousPageButton;

    public void LendWidgetsTo(Shop shop)
    {
        if (shop.GetSection(sectionName) is not { } section)
        {
            Log.Error($"The shop has no section '{sectionName}' for the shelf '{Owner.Name}'.");
            return;
        }

        section.container = container;
        section.countDown = countDown;
        section.pageIndicatorText = pageIndicatorText;
        section.nextPageButton = nextPageButton;
        section.previousPageButton = previousPageButton;
    }
}
