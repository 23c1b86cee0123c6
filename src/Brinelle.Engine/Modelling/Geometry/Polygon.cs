/*
 * Finds an outline's winding, a centre for a triangle fan, and a cut into triangles. All of it
 * rests on the sign of Cross, which is negative for a clockwise turn with Y up. Hub and
 * Triangulate don't check the winding, so callers must pass clockwise points.
 */
namespace Brinelle.Engine.Modelling;

/// <summary>Plane geometry for the shapes that are cut from outlines.</summary>
internal static class Polygon
{
    private const int SearchSteps = 24;

    /// <summary>
    /// Sums to twice the signed area: (0,0), (0,1), (1,1) gives -1, so clockwise.
    /// </summary>
    public static bool IsClockwise(Vector2[] points) =>
        points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum() < 0;

    /// <summary>The point that best sees every edge of a clockwise outline, so that a fan from it stays inside.</summary>
    public static Vector2 Hub(Vector2[] points)
    {
        // Tries the centres of a 24 by 24 grid over the bounds, so the result is the best
        // candidate, not an exact optimum.
        var min = points.Aggregate(Vector2.Min);
        var step = (points.Aggregate(Vector2.Max) - min) / SearchSteps;
        return Enumerable.Range(0, SearchSteps * SearchSteps)
            .Select(cell => min + step * new Vector2(cell % SearchSteps + 0.5f, cell / SearchSteps + 0.5f))
            .MaxBy(candidate => Clearance(points, candidate));
    }

    /// <summary>Cuts a clockwise outline into clockwise triangles by clipping its ears.</summary>
    public static List<int> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            // With no ear found this falls back to 0; a corner still goes each turn, so the loop
            // ends.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(points, left, i));
            triangles.AddRange([left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]]);
            left.RemoveAt(ear);
        }

        return triangles;
    }

    /// <summary>
    /// An ear turns strictly clockwise and has no other remaining point inside or on its edge.
    /// Points equal to a corner are skipped, so a repeated point doesn't block it.
    /// </summary>
    private static bool IsEar(Vector2[] points, List<int> left, int index)
    {
        var a = points[left[(index + left.Count - 1) % left.Count]];
        var b = points[left[index]];
        var c = points[left[(index + 1) % left.Count]];
        return Cross(b - a, c - b) < 0 && !left.Select(i => points[i]).Any(
            p => p != a && p != b && p != c && Cross(b - a, p - a) <= 0 && Cross(c - b, p - b) <= 0 && Cross(a - c, p - c) <= 0);
    }

    /// <summary>
    /// Signed distance to the nearest edge line, negative beyond any of them; the centre of a unit
    /// square gets 0.5.
    /// </summary>
    private static float Clearance(Vector2[] points, Vector2 from)
    {
        float least = float.MaxValue;
        for (int i = 0; i < points.Length; i++)
        {
            var edge = (points[(i + 1) % points.Length] - points[i]).Normalized;
            least = MathF.Min(least, -Cross(edge, from - points[i]));
        }

        return least;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
