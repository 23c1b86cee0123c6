namespace Brinelle.Engine.Canvas;

/// <summary>Puts the active children into equal cells, row by row from the top.</summary>
public sealed class CanvasGrid : Component, ICanvasLayout
{
    /// <summary>The size of every cell.</summary>
    public Vector2 Cell = new(100);

    /// <summary>The gaps between columns and between rows.</summary>
    public Vector2 Spacing;

    /// <summary>Left, top, right, bottom.</summary>
    public Vector4 Padding;

    /// <summary>0 for as many as fit.</summary>
    public int Columns;

    /// <summary>Where the columns sit when they do not fill the width; every row keeps to the same columns.</summary>
    public TextAlign Align = TextAlign.Center;

    /// <summary>Makes this rectangle as high as its rows.</summary>
    public bool FitHeight;

    /// <inheritdoc/>
    public void Arrange()
    {
        var rect = Owner.CanvasRect;
        var step = Cell + Spacing;
        var room = rect.Size.X - Padding.X - Padding.Z + Spacing.X;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)(room / step.X + 1e-3f));
        var first = new Vector2(Padding.X + (room - columns * step.X) * (int)Align / 2, Padding.Y);
        var count = 0;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (CanvasLayout.ItemRect(Owner.Children[i]) is not { } child)
                continue;

            var (row, column) = Math.DivRem(count++, columns);
            CanvasLayout.Put(child, first + step * new Vector2(column, row), Cell);
        }

        var rows = (count + columns - 1) / columns;
        if (FitHeight)
            rect.Size = rect.Size with { Y = Padding.Y + Padding.W + MathF.Max(0, rows * step.Y - Spacing.Y) };
    }
}
