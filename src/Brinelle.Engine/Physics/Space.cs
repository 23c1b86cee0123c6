using Brinelle.Engine.Physics.Geometry;

namespace Brinelle.Engine.Physics;

/// <summary>
/// Asks where the colliders are. Queries always see objects where they stand now, and allocate nothing. With no mask given
/// they search every layer but the ignored one.
/// </summary>
/// <remarks>
/// A cast for the first hit passes out of colliders that it starts in. A cast for all hits fills the caller's buffer with
/// the nearest ones in order, one for each collider; a sphere or box that starts in a collider hits it at distance zero.
/// </remarks>
public static class Space
{
    /// <summary>A distance that reaches every collider.</summary>
    public const float Unlimited = float.MaxValue;

    private const int LayerCount = 32;

    private static readonly ColliderLayer?[] ByLayer = new ColliderLayer?[LayerCount];
    private static uint _usedLayers;

    /// <summary>Every layer but the ignored one.</summary>
    public static LayerMask DefaultMask => ~LayerMask.Of(Layers.Ignored);

    /// <summary>The nearest collider along a ray, within the distance.</summary>
    public static bool CastRay(
        Ray ray, out Hit hit, float distance = Unlimited, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        CastFirst(new Probe(ray.Origin, ray.Direction), distance, mask, triggers, out hit);

    /// <summary>The colliders along a ray, nearest first, as many as the buffer holds.</summary>
    /// <returns>How many hits were written.</returns>
    public static int CastRayAll(
        Ray ray, Span<Hit> hits, float distance = Unlimited, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        CastAll(new Probe(ray.Origin, ray.Direction), distance, mask, triggers, hits);

    /// <summary>The first collider that a ball moved along the path would touch, within the distance.</summary>
    public static bool CastSphere(
        Ray path, float radius, out Hit hit,
        float distance = Unlimited, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        CastFirst(new Probe(new Sphere(path.Origin, radius), path.Direction), distance, mask, triggers, out hit);

    /// <summary>The colliders that a ball moved along the path would touch, nearest first, as many as the buffer holds.</summary>
    /// <returns>How many hits were written.</returns>
    public static int CastSphereAll(
        Ray path, float radius, Span<Hit> hits,
        float distance = Unlimited, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        CastAll(new Probe(new Sphere(path.Origin, radius), path.Direction), distance, mask, triggers, hits);

    /// <summary>The first collider that a turned box moved along the path would touch, within the distance.</summary>
    public static bool CastBox(
        Ray path, Vector3 halfSize, Quaternion rotation, out Hit hit,
        float distance = Unlimited, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        CastFirst(new Probe(new OrientedBox(path.Origin, halfSize, rotation), path.Direction), distance, mask, triggers, out hit);

    /// <summary>The colliders that a turned box moved along the path would touch, nearest first, as many as fit.</summary>
    /// <returns>How many hits were written.</returns>
    public static int CastBoxAll(
        Ray path, Vector3 halfSize, Quaternion rotation, Span<Hit> hits,
        float distance = Unlimited, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        CastAll(new Probe(new OrientedBox(path.Origin, halfSize, rotation), path.Direction), distance, mask, triggers, hits);

    /// <returns>How many colliders were written; the search ends when the buffer is full.</returns>
    public static int OverlapSphere(
        Vector3 center, float radius, Span<Collider> results, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        Overlap(new Probe(new Sphere(center, radius)), mask, triggers, results);

    /// <returns>How many colliders were written; the search ends when the buffer is full.</returns>
    public static int OverlapBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation, Span<Collider> results,
        LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        Overlap(new Probe(new OrientedBox(center, halfSize, rotation)), mask, triggers, results);

    /// <summary>Whether any collider overlaps the ball.</summary>
    public static bool AnyWithin(Vector3 center, float radius, LayerMask? mask = null, Triggers triggers = Triggers.Include)
    {
        Collider first = null!;
        return OverlapSphere(center, radius, new Span<Collider>(ref first), mask, triggers) > 0;
    }

    internal static ColliderLayer LayerOf(int layer)
    {
        _usedLayers |= 1u << layer;
        return ByLayer[layer] ??= new ColliderLayer();
    }

    internal static Candidates Near(scoped in Probe probe, LayerMask? mask, Triggers triggers) =>
        new(probe, (uint)(mask ?? DefaultMask).Bits & _usedLayers, triggers);

    private static bool CastFirst(in Probe probe, float limit, LayerMask? mask, Triggers triggers, out Hit hit)
    {
        hit = default;
        var candidates = Near(probe, mask, triggers);
        while (candidates.Next(limit, out Collider collider))
        {
            if (!collider.Meets(probe, limit, out Impact impact) || (impact.Distance == 0 && !probe.IsRay))
                continue;

            hit = new Hit(collider, impact.Point, impact.Normal, impact.Distance);
            limit = impact.Distance;
        }

        return hit.Collider != null;
    }

    private static int CastAll(in Probe probe, float limit, LayerMask? mask, Triggers triggers, Span<Hit> hits)
    {
        int count = 0;
        var candidates = Near(probe, mask, triggers);
        while (candidates.Next(limit, out Collider collider))
        {
            if (collider.Meets(probe, limit, out Impact impact))
                InsertInOrder(new Hit(collider, impact.Point, impact.Normal, impact.Distance), hits, ref count);
        }

        return count;
    }

    private static void InsertInOrder(in Hit hit, Span<Hit> hits, ref int count)
    {
        int place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        if (place == hits.Length)
            return;

        count = Math.Min(count + 1, hits.Length);
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
    }

    private static int Overlap(in Probe probe, LayerMask? mask, Triggers triggers, Span<Collider> results)
    {
        int count = 0;
        var candidates = Near(probe, mask, triggers);
        while (count < results.Length && candidates.Next(0, out Collider collider))
        {
            if (collider.Overlaps(probe))
                results[count++] = collider;
        }

        return count;
    }
}
