/*
 * Finds the nearest point of a ball and the place where a ray enters it, using distances from the
 * centre alone.
 */
namespace Brinelle.Engine.Physics.Geometry;

/// <summary>A solid ball.</summary>
internal readonly record struct Sphere(Vector3 Center, float Radius) : IConvex
{
    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 offset = point - Center;
        float distance = offset.Length();
        return distance <= Radius ? point : Center + offset * (Radius / distance);
    }

    /// <summary>A ray that starts inside the ball does not hit it.</summary>
    public bool IsHitByRay(Vector3 origin, Vector3 direction, float limit, out Impact impact)
    {
        impact = default;
        Vector3 toCenter = Center - origin;
        float along = Vector3.Dot(toCenter, direction);
        // Pythagoras on the ray's closest approach; the direction must have unit length. With
        // radius 1, a centre 5 along and 0.6 aside, the half chord is 0.8 and the ray enters at
        // 4.2.
        float halfChordSquared = Radius * Radius - (toCenter - direction * along).LengthSquared();
        if (halfChordSquared < 0)
            return false;

        float distance = along - MathF.Sqrt(halfChordSquared);
        if (distance < 0 || distance > limit)
            return false;

        Vector3 point = origin + direction * distance;
        impact = new Impact(distance, point, (point - Center).Normalized);
        return true;
    }
}
