using SkiaSharp;

namespace Brinelle.Engine.Modelling;

/// <summary>A stroke along a curve: a stripe, a band, a smile.</summary>
internal sealed class LineLayer : FigureLayer
{
    public PointList Points = PointList.Empty;
    public float Width = 0.025f;

    protected override float StrokeWidth => Width;

    protected override IEnumerable<Vector2[]> Figures(SKRect area) => [PaintPaths.Smooth(Points, closed: false)];
}
