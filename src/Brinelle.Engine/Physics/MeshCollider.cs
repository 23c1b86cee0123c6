using Brinelle.Engine.Physics.Geometry;

namespace Brinelle.Engine.Physics;

/// <summary>
/// The triangles of a mesh, hit from either side. For overlaps and closest points a closed mesh is solid: what lies wholly
/// inside a rock is not in the open.
/// </summary>
public sealed class MeshCollider : Collider
{
    private const float FirstSearchRadius = 0.5f;
    private const int MaxSearches = 24;

    private MeshShape? shape;
    private Matrix4x4 toWorld;
    private Matrix4x4 toLocal;

    /// <summary>When none is given, the mesh of the object's renderer serves.</summary>
    [Authored]
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    internal override Probe Outline
    {
        get
        {
            Bounds local = shape?.Bounds ?? default;
            Vector3 center = Owner.ToWorldPoint(local.Center);
            return new Probe(new OrientedBox(center, local.Extents * Owner.WorldScale, Owner.Rotation));
        }
    }

    internal override bool Meets(in Probe probe, float limit, out Impact impact)
    {
        impact = default;
        return shape != null && shape.Meets(probe, limit, toWorld, toLocal, out impact);
    }

    internal override bool Overlaps(in Probe probe) =>
        (probe.IsBox ? shape?.Touches(probe.Box, toWorld) == true : base.Overlaps(probe)) || Encloses(probe.Origin);

    internal override bool Repels(in Sphere sphere, out Impact escape)
    {
        escape = default;
        return shape != null
            && shape.FindClosest(sphere.Center, sphere.Radius, toWorld, toLocal, out Vector3 closest)
            && RepelFrom(closest, sphere, out escape);
    }

    private protected override Bounds Place()
    {
        // A mesh scaled to nothing has no inverse, and nothing to hit.
        toWorld = Owner.LocalToWorld;
        Mesh? source = Mesh ?? Owner.Get<MeshRenderer>()?.DrawnMesh;
        shape = source != null && Matrix4x4.Invert(toWorld, out toLocal) ? MeshShape.Of(source) : null;
        return (shape?.Bounds ?? default).Transformed(toWorld);
    }

    private protected override Vector3 FindClosest(Vector3 point)
    {
        if (shape == null)
            return Owner.Position;
        if (Encloses(point))
            return point;

        // Looking nearby first leaves most of the triangles untouched.
        float toBounds = Vector3.Distance(point, Bounds.ClosestPoint(point));
        float beyond = FirstSearchRadius;
        for (int i = 0; i < MaxSearches; i++, beyond *= 2)
        {
            if (shape.FindClosest(point, toBounds + beyond, toWorld, toLocal, out Vector3 closest))
                return closest;
        }

        return Owner.Position;
    }

    private bool Encloses(Vector3 point) => shape != null && shape.Encloses(Vector3.Transform(point, toLocal));
}
