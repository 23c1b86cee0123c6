namespace Brinelle.Engine.Canvas;

/// <summary>Lines up the active children, which keep their own sizes: what rows and columns have in common.</summary>
public abstract class CanvasStack : Component, ICanvasLayout
{
    /// <summary>The gap between two children.</summary>
    public float Spacing;

    /// <summary>Left, top, right, bottom.</summary>
    public Vector4 Padding;

    /// <summary>Along the line.</summary>
    public TextAlign Align;

    /// <summary>Across the line.</summary>
    public TextAlign CrossAlign = TextAlign.Center;

    /// <summary>Gives every child the line's whole breadth.</summary>
    public bool Stretch;

    /// <summary>Makes this rectangle as long as its children need.</summary>
    public bool FitLength;

    /// <summary>Makes this rectangle as broad as its broadest child.</summary>
    public bool FitBreadth;

    /// <summary>0 when the line runs along x, 1 along y.</summary>
    private protected abstract int Axis { get; }

    /// <inheritdoc/>
    public void Arrange()
    {
        var rect = Owner.CanvasRect;
        var (length, breadth, growth) = MeasureChildren();
        var start = Turn(new Vector2(Padding.X, Padding.Y));
        var padding = start + Turn(new Vector2(Padding.Z, Padding.W));
        var room = Turn(rect.Size) - padding;
        if (FitLength || FitBreadth)
        {
            room = new Vector2(FitLength ? length : room.X, FitBreadth ? breadth : room.Y);
            rect.Size = Turn(room + padding);
        }

        var spare = room.X - length;
        var along = start.X + (growth > 0 ? 0 : spare * (int)Align / 2);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (CanvasLayout.ItemRect(Owner.Children[i]) is not { } child)
                continue;

            var own = Turn(child.Size);
            var grown = GrowOf(child) > 0 ? MathF.Max(0, spare) * GrowOf(child) / growth : own.X;
            var size = new Vector2(grown, Stretch ? room.Y : own.Y);
            CanvasLayout.Put(child, Turn(new Vector2(along, start.Y + (room.Y - size.Y) * (int)CrossAlign / 2)), Turn(size));
            along += size.X + Spacing;
        }
    }

    private static float GrowOf(CanvasRect child) => child.Get<CanvasLayoutItem>()?.Grow ?? 0;

    /// <summary>Between (x, y) and (along, across).</summary>
    private Vector2 Turn(Vector2 vector) => Axis == 0 ? vector : new Vector2(vector.Y, vector.X);

    private (float Length, float Breadth, float Growth) MeasureChildren()
    {
        var (length, breadth, growth, count) = (0f, 0f, 0f, 0);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (CanvasLayout.ItemRect(Owner.Children[i]) is not { } child)
                continue;

            var size = Turn(child.Size);
            length += (GrowOf(child) > 0 ? 0 : size.X) + (count++ > 0 ? Spacing : 0);
            breadth = MathF.Max(breadth, size.Y);
            growth += GrowOf(child);
        }

        return (length, breadth, growth);
    }
}
