/*
 * Fades the card while the player holds a cleaner or food with the pointer near it. OnFrame checks
 * this every frame and then settles the card's place against the bag, using the elements that
 * BindToolFade looked up.
 */
using Brinelle.Game.Cleaning;
using Brinelle.Game.Items;

namespace Brinelle.Game.Creatures.Ui;

// The card gives way to a sponge or to food that comes near it.
public partial class FishInfoPanelUITK
{
    private const string ToolFadedClass = "is-tool-faded";
    private const float ToolFadeMargin = 60f;

    private Element _dock = new();
    private Element _window = new();
    private Element _tabs = new();

    private static bool HoldsTool =>
        SelectionManager.Instance.OrNull()?.selectedInventoryItem?.InventoryItemType is CleanerInventoryItemType or FoodItemType;

    protected override void OnFrame()
    {
        if (!_dock.IsAttached)
            return;

        _dock.SetClass(ToolFadedClass, HoldsTool && IsPointerNear());
        KeepClearOfBag();
    }

    private static bool IsNear(Element element, Vector2 point)
    {
        // Clamping the point gives the nearest spot of the area, so a point inside has distance 0.
        // One that is 30 beside and 40 above a corner is 50 away, which is within the margin of
        // 60.
        var area = element.WorldRect;
        return element.IsDisplayed
            && area.Width > 0.01f
            && Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max)) <= ToolFadeMargin;
    }

    private void BindToolFade()
    {
        _dock = Find("fish-info-dock");
        _window = Find("fish-info-window");
        _tabs = Find("fish-info-tabs");
    }

    private bool IsPointerNear()
    {
        var onScreen = DirtManager.DebugPointer ?? DirtManager.DebugHoverPointer ?? Pointer.Position;
        var point = UitkScreenUtils.ScreenToPanel(_dock.Panel, onScreen);
        return IsNear(_window, point) || IsNear(_tabs, point);
    }
}
