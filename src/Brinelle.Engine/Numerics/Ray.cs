namespace Brinelle.Engine.Numerics;

/// <summary>A half-line with a unit direction.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    /// <summary>Where the ray starts.</summary>
    public Vector3 Origin { get; } = origin;

    /// <summary>Which way the ray goes, of length 1.</summary>
    public Vector3 Direction { get; } = direction.Normalized;

    /// <summary>The point at a distance along the ray.</summary>
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Finds where the ray meets the plane through <paramref name="planePoint"/>, when that lies ahead.</summary>
    public bool MeetsPlane(Vector3 planePoint, Vector3 planeNormal, out Vector3 point)
    {
        var distance = Vector3.Dot(planePoint - Origin, planeNormal) / Vector3.Dot(Direction, planeNormal);
        var meets = float.IsFinite(distance) && distance >= 0f;
        point = meets ? PointAt(distance) : default;
        return meets;
    }
}
