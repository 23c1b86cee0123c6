/*
 * Draws one ellipse around each authored point, all with the same Radius; StrokeWidth stays zero,
 * so FigureLayer fills them.
 */
using SkiaSharp;

namespace Brinelle.Engine.Modelling;

/// <summary>Ellipses placed by hand.</summary>
internal sealed class DotLayer : FigureLayer
{
    public PointList Points = PointList.Empty;
    public Vector2 Radius = new(0.1f);

    protected override IEnumerable<Vector2[]> Figures(SKRect area) =>
        Points.Require("points", "x y", atLeast: 1).ToFlat().Select(centre => PaintPaths.Arc(centre, Radius));
}
