namespace Brinelle.Engine.Physics.Geometry;

/// <summary>A solid box that may be turned any way.</summary>
internal readonly struct OrientedBox : IConvex
{
    public readonly Vector3 Center;
    public readonly Vector3 HalfSize;
    public readonly Vector3 AxisX;
    public readonly Vector3 AxisY;
    public readonly Vector3 AxisZ;

    public OrientedBox(Vector3 center, Vector3 halfSize, Quaternion rotation)
    {
        Center = center;
        HalfSize = Vector3.Abs(halfSize);
        AxisX = Vector3.Transform(Vector3.UnitX, rotation);
        AxisY = Vector3.Transform(Vector3.UnitY, rotation);
        AxisZ = Vector3.Transform(Vector3.UnitZ, rotation);
    }

    /// <summary>Half the size of the upright box around this one.</summary>
    public Vector3 Extents =>
        Vector3.Abs(AxisX) * HalfSize.X + Vector3.Abs(AxisY) * HalfSize.Y + Vector3.Abs(AxisZ) * HalfSize.Z;

    /// <summary>Takes points to where the box stands upright around the origin.</summary>
    public Matrix4x4 WorldToBox
    {
        get
        {
            Vector3 shift = -ToLocal(Center);
            var rows = Matrix4x4.Create(new(AxisX, shift.X), new(AxisY, shift.Y), new(AxisZ, shift.Z), Vector4.UnitW);
            return Matrix4x4.Transpose(rows);
        }
    }

    public Vector3 ToLocal(Vector3 direction) =>
        new(Vector3.Dot(direction, AxisX), Vector3.Dot(direction, AxisY), Vector3.Dot(direction, AxisZ));

    public Vector3 ToWorld(Vector3 direction) => AxisX * direction.X + AxisY * direction.Y + AxisZ * direction.Z;

    /// <summary>How far the box reaches from its centre along an axis, in lengths of that axis.</summary>
    public float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), HalfSize);

    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 local = ToLocal(point - Center);
        Vector3 clamped = Vector3.Clamp(local, -HalfSize, HalfSize);
        return clamped == local ? point : Center + ToWorld(clamped);
    }

    /// <summary>The outward normal of the face nearest to a point inside, and how deep the point lies under it.</summary>
    public Vector3 NearestFace(Vector3 point, out float depth)
    {
        Vector3 local = ToLocal(point - Center);
        Vector3 depths = HalfSize - Vector3.Abs(local);
        int axis = depths.X < depths.Y ? (depths.X < depths.Z ? 0 : 2) : (depths.Y < depths.Z ? 1 : 2);
        depth = depths[axis];
        Vector3 normal = Vector3.Zero;
        normal[axis] = local[axis] < 0 ? -1 : 1;
        return ToWorld(normal);
    }

    /// <summary>A ray that starts inside the box does not hit it.</summary>
    public bool IsHitByRay(Vector3 origin, Vector3 direction, float limit, out Impact impact)
    {
        impact = default;
        Vector3 offset = Center - origin;
        var window = new ContactWindow(direction, limit);
        bool crosses = window.Narrow(AxisX, Vector3.Dot(offset, AxisX), HalfSize.X)
            && window.Narrow(AxisY, Vector3.Dot(offset, AxisY), HalfSize.Y)
            && window.Narrow(AxisZ, Vector3.Dot(offset, AxisZ), HalfSize.Z);
        if (!crosses || window.Enter < 0)
            return false;

        impact = new Impact(window.Enter, origin + direction * window.Enter, window.Normal);
        return true;
    }
}
