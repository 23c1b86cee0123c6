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

    private MeshShape? _shape;
    private Matrix4x4 _toWorld;
    private Matrix4x4 _toLocal;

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
            Bounds local = _shape?.Bounds ?? default;
            Vector3 center = Owner.ToWorldPoint(local.Center);
            return new Probe(new OrientedBox(center, local.Extents * Owner.WorldScale, Owner.Rotation));
        }
    }

    internal override bool Meets(in Probe probe, float limit, out Impact impact)
    {
        impact = default;
        return _shape != null && _shape.Meets(probe, limit, _toWorld, _toLocal, out impact);
    }

    internal override bool Overlaps(in Probe probe) =>
        (probe.IsBox ? _shape?.Touches(probe.Box, _toWorld) == true : base.Overlaps(probe)) || Encloses(probe.Origin);

    internal override bool Repels(in Sphere sphere, out Impact escape)
    {
        escape = default;
        return _shape != null
            && _shape.FindClosest(sphere.Center, sphere.Radius, _toWorld, _toLocal, out Vector3 closest)
            && RepelFrom(closest, sphere, out escape);
    }

    private protected override Bounds Place()
    {
        // A mesh scaled to nothing has no inverse, and nothing to hit.
        _toWorld = Owner.LocalToWorld;
        Mesh? source = Mesh ?? Owner.Get<MeshRenderer>()?.DrawnMesh;
        _shape = source != null && Matrix4x4.Invert(_toWorld, out _toLocal) ? MeshShape.Of(source) : null;
        return (_shape?.Bounds ?? default).Transformed(_toWorld);
    }

    private protected override Vector3 FindClosest(Vector3 point)
    {
        if (_shape == null)
            return Owner.Position;
        if (Encloses(point))
            return point;

        // Looking nearby first leaves most of the triangles untouched.
        float toBounds = Vector3.Distance(point, Bounds.ClosestPoint(point));
        float beyond = FirstSearchRadius;
        for (int i = 0; i < MaxSearches; i++, beyond *= 2)
        {
            if (_shape.FindClosest(point, toBounds + beyond, _toWorld, _toLocal, out Vector3 closest))
                return closest;
        }

        return Owner.Position;
    }

    private bool Encloses(Vector3 point) => _shape != null && _shape.Encloses(Vector3.Transform(point, _toLocal));
}
