namespace Brinelle.Game.Kit;

/// <summary>Converts between screen pixels, which start bottom left, and a panel's points, which start top left.</summary>
public static class UitkScreenUtils
{
    private const float SmallestSize = 0.01f;

    public static Vector2 ScreenToPanel(UiPanel? panel, Vector2 screenPoint) => panel?.ScreenToPanel(screenPoint) ?? screenPoint;

    /// <summary>Zero for an element that is missing, detached, hidden or not laid out yet.</summary>
    public static Rect ElementScreenRect(Element? element)
    {
        if (element?.Panel is not { } panel || !element.IsDisplayed || element.Resolved.Visibility == Visibility.Hidden)
            return Rect.Zero;

        var world = element.WorldRect;
        return world.Width > SmallestSize
            ? new Rect(panel.PanelToScreen(new Vector2(world.X, world.YMax)), world.Size * panel.Scale)
            : Rect.Zero;
    }

    public static Vector3 ElementScreenCenter(Element? element) => ElementScreenRect(element).Center.WithZ();
}
