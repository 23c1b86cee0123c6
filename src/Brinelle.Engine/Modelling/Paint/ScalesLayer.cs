using SkiaSharp;

namespace Brinelle.Engine.Modelling;

/// <summary>Rows of overlapping scales or roof tiles.</summary>
internal sealed class ScalesLayer : FigureLayer
{
    public float Spacing = 0.16f;
    public float Width = 0.016f;

    /// <summary>The scales hang down, as tiles do, and don't point back.</summary>
    public bool Hanging;

    protected override float StrokeWidth => Width;

    protected override IEnumerable<Vector2[]> Figures(SKRect area)
    {
        var rows = Hanging ? area : new SKRect(area.Top, area.Left, area.Bottom, area.Right);
        return PaintPaths.Lattice(rows, Spacing).Select(scale => Hanging
            ? PaintPaths.Arc(scale.Point, new Vector2(0.5f, 0.65f) * Spacing, 0.5f, 1, steps: 8)
            : PaintPaths.Arc(new Vector2(scale.Point.Y, scale.Point.X), new Vector2(0.65f, 0.5f) * Spacing, 0.25f, 0.75f, 8));
    }
}
