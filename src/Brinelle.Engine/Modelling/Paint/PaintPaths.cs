/*
 * Builds the geometry that layers and skins draw. Smooth and Arc make point arrays, and Join turns
 * such arrays into one path, which the caller must dispose. Lattice supplies the centres for
 * repeated figures.
 */
using SkiaSharp;

namespace Brinelle.Engine.Modelling;

/// <summary>Turns the points of a model file into paths to paint.</summary>
internal static class PaintPaths
{
    private const int Steps = 10;

    public static SKPath Curve(PointList points, bool closed) => Join([Smooth(points, closed)], closed);

    public static Vector2[] Smooth(PointList points, bool closed) =>
        Spline.Through(points.Require("points", "x y"), Steps, closed).ToFlat();

    /// <summary>
    /// Returns steps + 1 points, both ends included, so a full turn repeats its first point. Turns
    /// start at +x and go towards +y: 0.25 is straight along +y.
    /// </summary>
    public static Vector2[] Arc(Vector2 centre, Vector2 radius, float fromTurns = 0, float toTurns = 1, int steps = 20) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.Lerp(fromTurns, toTurns, step / (float)steps) * MathF.Tau)
            .Select(angle => centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle))),
    ];

    public static SKPath Join(IEnumerable<Vector2[]> figures, bool closed)
    {
        using var builder = new SKPathBuilder();
        foreach (var figure in figures)
            builder.AddPoly([.. figure.Select(point => new SKPoint(point.X, point.Y))], closed);
        return builder.Detach();
    }

    /// <summary>Staggered rows of points that cover an area, each with a number of its own.</summary>
    public static IEnumerable<(Vector2 Point, int Number)> Lattice(SKRect area, float spacing)
    {
        // 0.866 is about half the root of three, which puts neighbouring points of adjacent rows
        // one spacing apart.
        float rowHeight = spacing * 0.866f;
        for (int row = (int)MathF.Floor(area.Top / rowHeight); row <= MathF.Ceiling(area.Bottom / rowHeight); row++)
        {
            // Odd rows shift right by half a spacing, so the extra column on the left keeps that
            // edge covered.
            for (int column = (int)MathF.Floor(area.Left / spacing) - 1; column <= MathF.Ceiling(area.Right / spacing); column++)
                yield return (new Vector2((column + (row & 1) / 2f) * spacing, row * rowHeight), row * 997 + column);
        }
    }
}
