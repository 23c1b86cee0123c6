using SkiaSharp;

namespace Brinelle.Engine.Modelling;

/// <summary>A honeycomb of lines: the plates of a shell, paving, a net.</summary>
internal sealed class NetLayer : FigureLayer
{
    private const float CornerDistance = 0.5774f;

    public float Spacing = 0.3f;
    public float Width = 0.025f;

    protected override float StrokeWidth => Width;

    protected override IEnumerable<Vector2[]> Figures(SKRect area) => PaintPaths.Lattice(area, Spacing).Select(
        cell => PaintPaths.Arc(cell.Point, new Vector2(Spacing * CornerDistance), 1 / 12f, 13 / 12f, steps: 6));
}
