using System.Runtime.CompilerServices;

namespace Brinelle.Engine.Physics.Geometry;

/// <summary>A mesh prepared for queries. All colliders of one mesh share it, however each is placed.</summary>
internal sealed class MeshShape
{
    [ProcessWide]
    private static readonly ConditionalWeakTable<Mesh, MeshShape> Prepared = [];

    // Not downwards: things that stand on the ground often have no underside. Slightly askew, so as to miss seams.
    [ProcessWide]
    private static readonly Vector3[] EnclosureRays =
    [
        new(0.013f, 1f, 0.007f), new(1f, 0.013f, 0.007f), new(-1f, 0.007f, 0.013f),
        new(0.013f, 0.007f, 1f), new(0.007f, 0.013f, -1f),
    ];

    private readonly Triangle[] _triangles;
    private readonly BoundsTree _tree = new();

    /// <summary>Its sign tells whether the faces' area normals point out of the mesh or into it.</summary>
    private readonly float _signedVolume;

    private readonly int _meshVersion;

    private MeshShape(Mesh mesh)
    {
        _meshVersion = mesh.Version;
        Bounds = mesh.Bounds;
        _triangles = new Triangle[mesh.IndexCount / 3];
        var boxes = new Bounds[_triangles.Length];
        for (int i = 0; i < _triangles.Length; i++)
        {
            var face = new Triangle(Corner(mesh, 3 * i), Corner(mesh, 3 * i + 1), Corner(mesh, 3 * i + 2));
            _triangles[i] = face;
            boxes[i] = new Bounds(face.A, Vector3.Zero).Including(face.B).Including(face.C);
            _signedVolume += Vector3.Dot(face.A - Bounds.Center, face.AreaNormal);
        }

        _tree.Build(boxes);
    }

    public Bounds Bounds { get; }

    public static MeshShape Of(Mesh mesh)
    {
        if (Prepared.TryGetValue(mesh, out MeshShape? shape) && shape._meshVersion == mesh.Version)
            return shape;

        shape = new MeshShape(mesh);
        Prepared.AddOrUpdate(mesh, shape);
        return shape;
    }

    /// <summary>
    /// The tree is walked in the mesh's own space, but triangles are tested in the world, where an unevenly scaled mesh
    /// does not distort the probe.
    /// </summary>
    public bool Meets(in Probe probe, float limit, in Matrix4x4 toWorld, in Matrix4x4 toLocal, out Impact nearest)
    {
        nearest = default;
        bool found = false;
        Bounds local = new Bounds(probe.Origin, probe.Extents * 2).Transformed(toLocal);
        var walk = _tree.Along(local.Center, Vector3.TransformNormal(probe.Direction, toLocal), local.Extents);
        while (walk.Next(limit, out int index))
        {
            if (!probe.Meets(_triangles[index].Transformed(toWorld), limit, out Impact impact))
                continue;

            nearest = impact;
            limit = impact.Distance;
            found = true;
            if (limit == 0)
                break;
        }

        return found;
    }

    public bool Touches(in OrientedBox box, in Matrix4x4 toWorld) =>
        _tree.AnyTouchesBox(_triangles, toWorld * box.WorldToBox, box.HalfSize);

    /// <summary>Finds the nearest point of the surface, if one lies within <paramref name="radius"/>.</summary>
    public bool FindClosest(Vector3 point, float radius, in Matrix4x4 toWorld, in Matrix4x4 toLocal, out Vector3 closest)
    {
        closest = point;
        bool found = false;
        float best = radius * radius;
        Bounds local = new Bounds(point, new Vector3(radius * 2)).Transformed(toLocal);
        var walk = _tree.Along(local.Center, Vector3.Zero, local.Extents);
        while (walk.Next(0, out int index))
        {
            Vector3 candidate = _triangles[index].Transformed(toWorld).ClosestPoint(point);
            float distance = Vector3.DistanceSquared(point, candidate);
            if (distance > best)
                continue;

            closest = candidate;
            best = distance;
            found = true;
        }

        return found;
    }

    /// <summary>A point is inside when it sees the back of a face whichever way it looks.</summary>
    public bool Encloses(Vector3 localPoint)
    {
        if (!Bounds.Contains(localPoint))
            return false;

        foreach (Vector3 direction in EnclosureRays)
        {
            if (!SeesBackOfFace(localPoint, direction))
                return false;
        }

        return true;
    }

    private static Vector3 Corner(Mesh mesh, int index) => mesh.Positions[mesh.Indices[index]];

    private bool SeesBackOfFace(Vector3 origin, Vector3 direction)
    {
        float limit = float.MaxValue;
        bool isBack = false;
        var walk = _tree.Along(origin, direction, Vector3.Zero);
        while (walk.Next(limit, out int index))
        {
            if (!_triangles[index].IsHitByRay(origin, direction, limit, out float distance))
                continue;

            limit = distance;
            isBack = Vector3.Dot(_triangles[index].AreaNormal, direction) * _signedVolume > 0;
        }

        return isBack;
    }
}
