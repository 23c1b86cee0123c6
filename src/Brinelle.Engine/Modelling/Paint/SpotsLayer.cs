using SkiaSharp;

namespace Brinelle.Engine.Modelling;

/// <summary>Spots of varying size strewn over the whole shape.</summary>
internal sealed class SpotsLayer : FigureLayer
{
    public Vector2 Radius = new(0.04f);
    public float Spacing = 0.2f;

    /// <summary>0 gives even rows of equal spots, 1 a loose scatter.</summary>
    public float Vary = 0.6f;
    public int Seed;

    protected override IEnumerable<Vector2[]> Figures(SKRect area) => PaintPaths.Lattice(area, Spacing).Select(
        spot => PaintPaths.Arc(
            spot.Point + Scatter.InSquare(spot.Number, Seed) * Spacing * Vary * 0.4f,
            Radius * (1 + Scatter.Signed(spot.Number, Seed + 1) * Vary * 0.6f),
            steps: 12));
}
