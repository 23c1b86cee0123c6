namespace Brinelle.Engine.Numerics;

/// <summary>A box aligned with the axes.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    /// <summary>Half the size: how far the box reaches from its centre along each axis.</summary>
    public readonly Vector3 Extents => Size / 2f;

    /// <summary>The corner with the lowest x, y and z.</summary>
    public readonly Vector3 Min => Center - Extents;

    /// <summary>The corner with the highest x, y and z.</summary>
    public readonly Vector3 Max => Center + Extents;

    /// <summary>The box between two opposite corners, the first being the lowest.</summary>
    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2f, max - min);

    /// <summary>Whether a point lies inside or on the faces.</summary>
    public readonly bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    /// <summary>The point of the box nearest to <paramref name="point"/>; the point itself when it is inside.</summary>
    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>The smallest box that holds this one and the point.</summary>
    public readonly Bounds Including(Vector3 point) => FromCorners(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The smallest box that holds this one and the other.</summary>
    public readonly Bounds Including(Bounds other) => FromCorners(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Grown by <paramref name="margin"/> on every side.</summary>
    public readonly Bounds Inflated(float margin) => new(Center, Size + new Vector3(2f * margin));

    /// <summary>The smallest aligned box around this one after it has been moved, turned and scaled.</summary>
    public readonly Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Vector3.Abs(matrix.X.AsVector3()) * Size.X
            + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z;
        return new Bounds(Vector3.Transform(Center, matrix), size);
    }
}
