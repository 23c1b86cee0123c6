using Brinelle.Engine.Physics.Geometry;

namespace Brinelle.Engine.Physics;

/// <summary>A box that moves, turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 center;
    private Vector3 size = Vector3.One;

    private OrientedBox box;

    /// <summary>In the object's own space.</summary>
    [Authored]
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            Reshape();
        }
    }

    /// <summary>In the object's own space.</summary>
    [Authored]
    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            Reshape();
        }
    }

    internal override Probe Outline => new(box);

    internal override bool Meets(in Probe probe, float limit, out Impact impact) => probe.Meets(box, limit, out impact);

    internal override bool Repels(in Sphere sphere, out Impact escape)
    {
        Vector3 normal = box.NearestFace(sphere.Center, out float depth);
        if (depth < 0)
            return RepelFrom(box.ClosestPoint(sphere.Center), sphere, out escape);

        escape = new Impact(depth + sphere.Radius, sphere.Center + normal * depth, normal);
        return true;
    }

    private protected override Bounds Place()
    {
        box = new OrientedBox(Owner.ToWorldPoint(center), size * Owner.WorldScale / 2, Owner.Rotation);
        return new Bounds(box.Center, box.Extents * 2);
    }

    private protected override Vector3 FindClosest(Vector3 point) => box.ClosestPoint(point);
}
