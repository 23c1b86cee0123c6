namespace Brinelle.Engine.Canvas;

/// <summary>The layout pass. Every canvas runs it after the late frames; call it yourself to read sizes sooner.</summary>
public static class CanvasLayout
{
    /// <summary>Widths travel down the tree within a pass, but fitted sizes climb only one level in each.</summary>
    private const int MostPasses = 8;

    /// <summary>
    /// Places and sizes everything from an object down, passing again until the sizes settle or enough passes have run.
    /// </summary>
    public static void Rebuild(SceneObject top)
    {
        for (var pass = 0; pass < MostPasses; pass++)
        {
            var resizes = CanvasRect.ResizeCount;
            Arrange(top);
            if (resizes == CanvasRect.ResizeCount)
                return;
        }
    }

    /// <summary>Whether a child is shown, and is not a canvas of its own.</summary>
    internal static bool BelongsToParentCanvas(SceneObject child) => child.IsActiveSelf && child.Get<CanvasRoot>() is null;

    /// <summary>The rectangle of a child that a row, column or grid should place.</summary>
    internal static CanvasRect? ItemRect(SceneObject child) =>
        child.IsActiveSelf && child.Get<CanvasLayoutItem>() is not { Ignored: true } ? child.Get<CanvasRect>() : null;

    /// <summary>Fastens a child to its parent's top left corner; <paramref name="corner"/> counts right and down.</summary>
    internal static void Put(CanvasRect child, Vector2 corner, Vector2 size)
    {
        var topLeft = Vector2.UnitY;
        if (child.AnchorMin != topLeft || child.AnchorMax != topLeft)
            (child.AnchorMin, child.AnchorMax) = (topLeft, topLeft);

        child.Size = size;
        child.Position = new Vector2(corner.X + size.X * child.Pivot.X, -corner.Y - size.Y * (1 - child.Pivot.Y));
    }

    private static void Arrange(SceneObject target)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is CanvasRect rect)
                rect.Place();
            else if (target.Components[i] is ICanvasLayout layout && target.Components[i].Enabled)
                layout.Arrange();
        }

        for (var i = 0; i < target.Children.Count; i++)
        {
            if (target.Children[i].IsActiveSelf)
                Arrange(target.Children[i]);
        }
    }
}
