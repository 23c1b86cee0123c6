/*
 * Smooths the points into one closed curve, which FigureLayer fills because StrokeWidth stays
 * zero.
 */
using SkiaSharp;

namespace Brinelle.Engine.Modelling;

/// <summary>A filled outline.</summary>
internal sealed class PatchLayer : FigureLayer
{
    public PointList Points = PointList.Empty;

    protected override IEnumerable<Vector2[]> Figures(SKRect area) => [PaintPaths.Smooth(Points, closed: true)];
}
