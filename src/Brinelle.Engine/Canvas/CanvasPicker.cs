/*
 * Searches a canvas's tree in the reverse of painting order: last child first, and an object's own
 * graphic after its children. Pick rules out canvases that take no pointer and flips the point
 * into window space, then Search recurses. Without a list the first hit ends the search.
 */
namespace Brinelle.Engine.Canvas;

/// <summary>Finds the graphics of one canvas under a point, front first.</summary>
internal readonly struct CanvasPicker(Vector2 windowPoint, Matrix4x4 worldToWindow, List<CanvasGraphic>? all)
{
    /// <summary>Returns the front hit; or, given a list, adds every hit to it instead.</summary>
    public static CanvasGraphic? Pick(CanvasRoot root, Vector2 screenPoint, List<CanvasGraphic>? all) =>
        root is { TakesPointer: true, IsActiveAndEnabled: true } && CanvasGroup.Above(root.Owner).TakesPointer
            ? new CanvasPicker(UiLayers.Flip(screenPoint), root.WorldToWindow, all).Search(root.Owner)
            : null;

    private CanvasGraphic? Search(SceneObject target)
    {
        if (target.Get<CanvasGroup>() is { Enabled: true, TakesPointer: false })
            return null;

        // A mask cuts off only the children; the object's own graphic is still tested below.
        var isMasked = target.Get<CanvasMask>() is { Enabled: true } && !target.CanvasRect.Covers(windowPoint, worldToWindow);
        for (var i = target.Children.Count - 1; i >= 0 && !isMasked; i--)
        {
            if (CanvasLayout.BelongsToParentCanvas(target.Children[i]) && Search(target.Children[i]) is { } found)
                return found;
        }

        if (target.Get<CanvasGraphic>() is not { IsActiveAndEnabled: true, TakesPointer: true } graphic
            || !graphic.Rect.Covers(windowPoint, worldToWindow))
            return null;

        all?.Add(graphic);
        // With a list, null makes the callers carry on, so graphics further back are collected
        // too.
        return all is null ? graphic : null;
    }
}
