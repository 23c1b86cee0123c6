using Brinelle.Game.Core;
using Brinelle.Game.Items;
using Brinelle.Game.Items.Ui;
using Brinelle.Game.Shopping;
using Brinelle.Game.Shopping.Ui;

namespace Brinelle.Game.Goals;

/// <summary>
/// Where the tutorial's marker points, in screen pixels: at the button that opens a panel, then at the thing in it, then
/// at the button that completes the action. The zero rectangle means that there is nothing to point at.
/// </summary>
public static class TutorialAnchors
{
    public static Func<Rect> ShopItem(ShopItem item) => () =>
        UITKPanels.Get<ShopPanelUITK>() is { } shop
            ? FirstShown(shop.IsSelected(item) ? shop.GetBuyButtonScreenRect() : Rect.Zero,
                shop.GetItemScreenRect(item), HudButton.Shop)
            : FirstShown(Rect.Zero, Shop.Instance.GetNextStepScreenRect(item), HudButton.Shop);

    public static Func<Rect> InventoryItem(InventoryItemType type) => () =>
        UITKPanels.Get<InventoryPanelUITK>() is { } inventory
            ? FirstShown(inventory.GetUseButtonScreenRect(type), inventory.GetSlotScreenRect(type), HudButton.Inventory)
            : HudButtonRect(HudButton.Inventory);

    public static Rect HudButtonRect(HudButton button) =>
        HudDoor.Instance is { } hud && hud.HasButton(button) ? hud.GetButtonScreenRect(button) : Rect.Zero;

    private static Rect FirstShown(Rect action, Rect thing, HudButton opener) =>
        action != Rect.Zero ? action : thing != Rect.Zero ? thing : HudButtonRect(opener);
}
