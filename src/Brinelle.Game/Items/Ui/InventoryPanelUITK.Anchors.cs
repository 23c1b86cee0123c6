/*
 * Turns panel elements into screen rectangles, choosing the element by the item type it currently
 * holds. Lookups go through SlotHolds, which reads the live inventory, so an answer holds only
 * until items move or the bag opens or closes.
 */
namespace Brinelle.Game.Items.Ui;

// Where things are on the screen, for the tutorial and for flying rewards. A zero rectangle means "not visible now".
public partial class InventoryPanelUITK
{
    private IEnumerable<BrSlotElement> VisibleSlots => IsOpen ? _toolSlots.Concat(_slots) : _toolSlots;

    public static bool IsOverPageArrow(Vector2 screenPosition, bool next) =>
        Instance is { } panel && UitkScreenUtils.ElementScreenRect(next ? panel._next : panel._prev).Contains(screenPosition);

    public Rect GetToolbeltScreenRect() => UitkScreenUtils.ElementScreenRect(_tools);

    /// <summary>The belt and, while the bag is open, its grid beneath.</summary>
    public Rect GetBagScreenRect()
    {
        var belt = GetToolbeltScreenRect();
        var grid = IsOpen ? UitkScreenUtils.ElementScreenRect(_grid) : Rect.Zero;
        // An empty rectangle must stay out of the union below, since its zero corner would stretch
        // the result to the screen's origin.
        if (grid.Width <= 0f)
            return belt;

        return belt.Width <= 0f ? grid : Rect.FromCorners(Vector2.Min(belt.Min, grid.Min), Vector2.Max(belt.Max, grid.Max));
    }

    /// <summary>
    /// A visible quick button wins over the slot holding the same item; without one, the first
    /// matching slot counts, belt before grid.
    /// </summary>
    public Rect GetSlotScreenRect(InventoryItemType? type)
    {
        var quickTool = QuickToolScreenRect(type);
        return quickTool.Width > 0f
            ? quickTool
            : UitkScreenUtils.ElementScreenRect(VisibleSlots.FirstOrDefault(slot => SlotHolds(slot.Index, type))?.Body);
    }

    /// <summary>
    /// The button counts only while the card shows an item of this type, not whichever item the
    /// card happens to be on.
    /// </summary>
    public Rect GetUseButtonScreenRect(InventoryItemType? type) =>
        IsCardShown && SlotHolds(_infoSlotIndex, type) ? UitkScreenUtils.ElementScreenRect(_infoUse) : Rect.Zero;

    private static bool SlotHolds(int index, InventoryItemType? type) =>
        Inventory.Instance.OrNull()?.ItemAt(index) is { } item && IsType(item, type);

    private static bool IsType(InventoryItem item, InventoryItemType? type) =>
        item.itemType.Is(type) || item.InventoryItemType.Is(type);

    private Rect QuickToolScreenRect(InventoryItemType? type)
    {
        if (SlotHolds(_spongeSlotIndex, type))
            return UitkScreenUtils.ElementScreenRect(_quickSponge);

        return SlotHolds(_foodSlotIndex, type) ? UitkScreenUtils.ElementScreenRect(_quickFood) : Rect.Zero;
    }
}
