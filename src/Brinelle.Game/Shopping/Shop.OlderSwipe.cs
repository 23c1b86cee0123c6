/*
 * Turns a sideways drag into a page turn in two steps. The start of the drag remembers where the
 * press began and which section may turn, and the end measures the travel from there and hands a
 * step to TurnPage. Off mobile no section is remembered, so the end does nothing.
 */
using Brinelle.Game.Shopping.Ui;

namespace Brinelle.Game.Shopping;

// On a phone, a sideways drag over the older shop turns the decorations' pages.
public partial class Shop
{
    public float pageSwipeThresholdPixels = 80f;

    private Vector2 _pageSwipeStartPosition;
    private ShopSection? _pageSwipeSection;

    public void OnBeginDrag(CanvasPointer pointer)
    {
        if (!App.IsMobile)
            return;

        _pageSwipeStartPosition = pointer.PressPosition;
        _pageSwipeSection = DidDragStartInsideSelectedTab(pointer) ? GetSwipeableDecorationSection() : null;
    }

    public void OnEndDrag(CanvasPointer pointer)
    {
        if (_pageSwipeSection is not { } section)
            return;

        _pageSwipeSection = null;
        var travel = pointer.Position - _pageSwipeStartPosition;
        // Dragging left gives a negative X and goes on to the next page.
        if (SectionSwipe.IsSideways(travel, pageSwipeThresholdPixels))
            TurnPage(section, travel.X < 0f ? 1 : -1);
    }

    public ShopSection? GetSwipeableDecorationSection() => shopObject is { IsActiveSelf: false }
        ? null
        : shopSections.Find(section =>
            section.container is { IsActive: true } && IsDecorationSection(section) && GetTotalPagesFor(section) > 1);

    public bool DidDragStartInsideSelectedTab(CanvasPointer pointer) =>
        selectedTab?.pageContainer is { } page && (pointer.Pressed ?? pointer.Over)?.IsWithin(page) == true;
}
