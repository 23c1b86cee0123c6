namespace Brinelle.Game.Shopping;

// On a phone, a sideways drag over the older shop turns the decorations' pages.
public partial class Shop
{
    public float pageSwipeThresholdPixels = 80f;

    private Vector2 pageSwipeStartPosition;
    private ShopSection? pageSwipeSection;

    public void OnBeginDrag(CanvasPointer pointer)
    {
        if (!App.IsMobile)
            return;

        pageSwipeStartPosition = pointer.PressPosition;
        pageSwipeSection = DidDragStartInsideSelectedTab(pointer) ? GetSwipeableDecorationSection() : null;
    }

    public void OnEndDrag(CanvasPointer pointer)
    {
        if (pageSwipeSection is not { } section)
            return;

        pageSwipeSection = null;
        var travel = pointer.Position - pageSwipeStartPosition;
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
