/*
 * Answers contact queries from a world-space box derived from the authored center and size.
 * Changing either only marks the placement stale; Place rebuilds the box when the base class next
 * needs it.
 */
using Brinelle.Engine.Physics.Geometry;

namespace Brinelle.Engine.Physics;

/// <summary>A box that moves, turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _center;
    private Vector3 _size = Vector3.One;

    /// <summary>
    /// Written only by Place and read here without a refresh, so the collider must be placed first,
    /// as reading Bounds does.
    /// </summary>
    private OrientedBox _box;

    /// <summary>In the object's own space.</summary>
    [Authored]
    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            Reshape();
        }
    }

    /// <summary>In the object's own space.</summary>
    [Authored]
    public Vector3 Size
    {
        get => _size;
        set
        {
            _size = value;
            Reshape();
        }
    }

    internal override Probe Outline => new(_box);

    internal override bool Meets(in Probe probe, float limit, out Impact impact) => probe.Meets(_box, limit, out impact);

    internal override bool Repels(in Sphere sphere, out Impact escape)
    {
        Vector3 normal = _box.NearestFace(sphere.Center, out float depth);
        // From inside, the closest point would be the center itself and give no direction, hence
        // the face route below.
        if (depth < 0)
            return RepelFrom(_box.ClosestPoint(sphere.Center), sphere, out escape);

        // At depth 0.2 with radius 0.5, the sphere moves 0.7 to clear the face entirely.
        escape = new Impact(depth + sphere.Radius, sphere.Center + normal * depth, normal);
        return true;
    }

    private protected override Bounds Place()
    {
        // The box takes half sizes: size 2 at scale 3 gives 3.
        _box = new OrientedBox(Owner.ToWorldPoint(_center), _size * Owner.WorldScale / 2, Owner.Rotation);
        return new Bounds(_box.Center, _box.Extents * 2);
    }

    private protected override Vector3 FindClosest(Vector3 point) => _box.ClosestPoint(point);
}
