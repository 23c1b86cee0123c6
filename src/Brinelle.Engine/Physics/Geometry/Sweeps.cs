/*
 * Finds the first contact of a moving ball or box in two ways. A ball creeps forward by closest
 * points, which works for any IConvex target; a box against a ball reuses that with the roles
 * swapped. A box against a box or triangle instead narrows one ContactWindow over a series of
 * separating axes, and ImpactOf then works out the contact point. In each case the direction is of
 * unit length or zero, and the normal points towards the moving shape.
 */
namespace Brinelle.Engine.Physics.Geometry;

/// <summary>Moves a sphere or a box along a line until it meets a convex shape. A move of no length is an overlap test.</summary>
internal static class Sweeps
{
    /// <summary>
    /// Advances only approach the surface, so later passes accept a gap this small as contact.
    /// </summary>
    private const float TouchingGap = 1e-4f;
    private const int MaxAdvances = 32;
    private const int ContactRefinements = 4;

    /// <summary>
    /// A convex shape lies wholly behind the plane through its closest point, so the sphere can always advance as far as
    /// that plane. A few such advances arrive at the surface.
    /// </summary>
    public static bool SphereAgainst<T>(in Sphere sphere, Vector3 direction, float limit, in T target, out Impact impact)
        where T : struct, IConvex
    {
        impact = default;
        float travelled = 0;
        for (int i = 0; i < MaxAdvances && travelled <= limit; i++)
        {
            Vector3 center = sphere.Center + direction * travelled;
            Vector3 closest = target.ClosestPoint(center);
            Vector3 away = center - closest;
            float distance = away.Length();
            float gap = distance - sphere.Radius;
            // The first pass allows no slack, so a ball that merely starts close is not reported
            // as overlapping and can still move away.
            if (gap <= (i == 0 ? 0 : TouchingGap))
            {
                // At the start, or with the centre practically on the surface, the offset is no
                // use as a normal, so the reversed direction stands in.
                impact = new Impact(travelled, closest, i > 0 && distance > TouchingGap ? away / distance : -direction);
                return true;
            }

            // The share of each unit travelled that goes towards the plane. With a gap of 4, a
            // head-on move advances 4, one at 45 degrees about 5.66. A zero direction gives 0 and
            // ends as a miss, so an overlap test is settled in the first pass.
            float closingSpeed = -Vector3.Dot(away, direction) / distance;
            if (closingSpeed <= 0)
                return false;

            travelled += gap / closingSpeed;
        }

        return false;
    }

    public static bool BoxAgainst(in OrientedBox box, Vector3 direction, float limit, in Sphere target, out Impact impact)
    {
        if (!SphereAgainst(target, -direction, limit, box, out Impact reverse))
        {
            impact = default;
            return false;
        }

        // The reverse sweep left the box at its start, so the point is carried forward by the
        // distance travelled and the normal turned round. A unit cube of half size 1 moving along
        // x towards a ball of radius 1 at x = 5 travels 3, and the point moves from x = 1 to x =
        // 4.
        impact = new Impact(reverse.Distance, reverse.Point + direction * reverse.Distance, -reverse.Normal);
        return true;
    }

    public static bool BoxAgainst(in OrientedBox box, Vector3 direction, float limit, in OrientedBox target, out Impact impact)
    {
        impact = default;
        var window = new ContactWindow(direction, limit);
        ReadOnlySpan<Vector3> ours = [box.AxisX, box.AxisY, box.AxisZ];
        ReadOnlySpan<Vector3> theirs = [target.AxisX, target.AxisY, target.AxisZ];
        for (int i = 0; i < 3; i++)
        {
            if (!Narrow(ref window, theirs[i], box, target) || !Narrow(ref window, ours[i], box, target))
                return false;
        }

        // Face axes alone miss boxes that pass edge to edge, so the nine edge pairs are tested
        // too.
        foreach (Vector3 our in ours)
        {
            foreach (Vector3 their in theirs)
            {
                if (!Narrow(ref window, Vector3.Cross(our, their), box, target))
                    return false;
            }
        }

        impact = ImpactOf(window, box, direction, target);
        return true;
    }

    public static bool BoxAgainst(in OrientedBox box, Vector3 direction, float limit, in Triangle target, out Impact impact)
    {
        impact = default;
        var window = new ContactWindow(direction, limit);
        if (!Narrow(ref window, target.AreaNormal, box, target))
            return false;

        // Edge directions for the cross products; with the face normal and the box axes they make
        // 13 axes.
        ReadOnlySpan<Vector3> edges = [target.B - target.A, target.C - target.B, target.A - target.C];
        foreach (Vector3 axis in (ReadOnlySpan<Vector3>)[box.AxisX, box.AxisY, box.AxisZ])
        {
            if (!Narrow(ref window, axis, box, target))
                return false;

            foreach (Vector3 edge in edges)
            {
                if (!Narrow(ref window, Vector3.Cross(axis, edge), box, target))
                    return false;
            }
        }

        impact = ImpactOf(window, box, direction, target);
        return true;
    }

    private static bool Narrow(ref ContactWindow window, Vector3 axis, in OrientedBox box, in OrientedBox target) =>
        window.Narrow(axis, Vector3.Dot(target.Center - box.Center, axis), box.ReachAlong(axis) + target.ReachAlong(axis));

    private static bool Narrow(ref ContactWindow window, Vector3 axis, in OrientedBox box, in Triangle target)
    {
        float a = Vector3.Dot(target.A - box.Center, axis);
        float b = Vector3.Dot(target.B - box.Center, axis);
        float c = Vector3.Dot(target.C - box.Center, axis);
        float low = float.MinNative(a, float.MinNative(b, c));
        float high = float.MaxNative(a, float.MaxNative(b, c));
        // Treats the triangle's shadow as a middle and a half width: corners at 2, 3 and 6 give 4
        // and 2. The axis need not have unit length, as both offset and reach scale with it.
        return window.Narrow(axis, (low + high) / 2, box.ReachAlong(axis) + (high - low) / 2);
    }

    private static Impact ImpactOf<T>(in ContactWindow window, in OrientedBox box, Vector3 direction, in T target)
        where T : struct, IConvex
    {
        // The shapes already overlap at the start, so there is no first touch to locate.
        if (window.Enter <= 0)
            return new Impact(0, box.Center, -direction);

        // The axes tell when the shapes touch but not where: hopping between their closest points homes in on the spot.
        Vector3 moved = direction * window.Enter;
        Vector3 point = target.ClosestPoint(box.Center + moved);
        // The box is kept at its start, so each point is moved back into its frame and the result
        // forward again.
        for (int i = 0; i < ContactRefinements; i++)
            point = target.ClosestPoint(box.ClosestPoint(point - moved) + moved);
        return new Impact(window.Enter, point, window.Normal);
    }
}
