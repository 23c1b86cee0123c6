namespace Brinelle.Engine.Physics.Geometry;

/// <summary>One face of a mesh. Both of its sides are solid.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : IConvex
{
    // Lets a ray through the seam of two faces hit at least one of them.
    private const float SeamOverlap = 1e-5f;

    /// <summary>Perpendicular to the face and as long as twice its area.</summary>
    public Vector3 AreaNormal => Vector3.Cross(B - A, C - A);

    public Triangle Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));

    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 normal = AreaNormal;
        bool pastAb = Vector3.Dot(Vector3.Cross(B - A, point - A), normal) <= 0;
        bool pastBc = Vector3.Dot(Vector3.Cross(C - B, point - B), normal) <= 0;
        bool pastCa = Vector3.Dot(Vector3.Cross(A - C, point - C), normal) <= 0;
        if (!pastAb && !pastBc && !pastCa)
            return point - normal * (Vector3.Dot(point - A, normal) / normal.LengthSquared());

        Vector3 closest = A;
        if (pastAb)
            closest = Nearer(point, closest, ClosestOnEdge(point, A, B));
        if (pastBc)
            closest = Nearer(point, closest, ClosestOnEdge(point, B, C));
        if (pastCa)
            closest = Nearer(point, closest, ClosestOnEdge(point, C, A));
        return closest;
    }

    /// <summary>The distance is counted in lengths of <paramref name="direction"/>.</summary>
    public bool IsHitByRay(Vector3 origin, Vector3 direction, float limit, out float distance)
    {
        Vector3 normal = AreaNormal;
        Vector3 offset = origin - A;
        Vector3 swirl = Vector3.Cross(offset, direction);
        float scale = -1 / Vector3.Dot(direction, normal);
        float towardsB = Vector3.Dot(C - A, swirl) * scale;
        float towardsC = -Vector3.Dot(B - A, swirl) * scale;
        distance = Vector3.Dot(offset, normal) * scale;
        return float.IsFinite(scale)
            && towardsB >= -SeamOverlap && towardsC >= -SeamOverlap && towardsB + towardsC <= 1 + SeamOverlap
            && distance >= 0 && distance <= limit;
    }

    /// <summary>Whether the face touches an upright box around the origin: it does unless some axis separates them.</summary>
    public bool TouchesBox(Vector3 halfSize)
    {
        if (AreApart(A, B, C, halfSize))
            return false;

        Vector3 normal = AreaNormal;
        return MathF.Abs(Vector3.Dot(normal, A)) <= Vector3.Dot(Vector3.Abs(normal), halfSize)
            && !EdgeSeparates(A, B, C, halfSize) && !EdgeSeparates(B, C, A, halfSize) && !EdgeSeparates(C, A, B, halfSize);
    }

    /// <summary>One cross product gives the shadows on all three axes that lie across the edge and a side of the box.</summary>
    private static bool EdgeSeparates(Vector3 from, Vector3 to, Vector3 opposite, Vector3 halfSize)
    {
        Vector3 edge = to - from;
        Vector3 span = Vector3.Abs(edge);
        Vector3 reach = Vector3.Shuffle(halfSize, 1, 2, 0) * Vector3.Shuffle(span, 2, 0, 1)
            + Vector3.Shuffle(halfSize, 2, 0, 1) * Vector3.Shuffle(span, 1, 2, 0);
        Vector3 ofEdge = Vector3.Cross(edge, from);
        return AreApart(ofEdge, ofEdge, Vector3.Cross(edge, opposite), reach);
    }

    /// <summary>Whether, on any of three axes, all three shadows fall on the same side beyond the reach.</summary>
    private static bool AreApart(Vector3 a, Vector3 b, Vector3 c, Vector3 reach) =>
        Vector3.GreaterThanAny(Vector3.MinNative(a, Vector3.MinNative(b, c)), reach)
        || Vector3.LessThanAny(Vector3.MaxNative(a, Vector3.MaxNative(b, c)), -reach);

    private static Vector3 ClosestOnEdge(Vector3 point, Vector3 from, Vector3 to)
    {
        Vector3 edge = to - from;
        float lengthSquared = edge.LengthSquared();
        return lengthSquared > 0 ? from + edge * Math.Clamp(Vector3.Dot(point - from, edge) / lengthSquared, 0, 1) : from;
    }

    private static Vector3 Nearer(Vector3 point, Vector3 first, Vector3 second) =>
        Vector3.DistanceSquared(point, second) < Vector3.DistanceSquared(point, first) ? second : first;
}
