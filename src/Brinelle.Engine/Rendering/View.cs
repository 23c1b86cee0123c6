namespace Brinelle.Engine.Rendering;

/// <summary>What a camera sees in one frame, worked out once for everything that is drawn.</summary>
public readonly struct View
{
    /// <summary>Takes the camera's place and projection as they are now.</summary>
    public View(Camera camera)
    {
        Position = camera.Owner.Position;
        Right = camera.Owner.Right;
        Up = camera.Owner.Up;
        Forward = camera.Owner.Forward;
        IsOrthographic = camera.Orthographic;
        WorldToClip = camera.WorldToView * camera.Projection;
    }

    /// <summary>Where the camera is.</summary>
    public Vector3 Position { get; }

    /// <summary>The camera's right, in the world.</summary>
    public Vector3 Right { get; }

    /// <summary>The camera's up, in the world.</summary>
    public Vector3 Up { get; }

    /// <summary>The way the camera looks, in the world.</summary>
    public Vector3 Forward { get; }

    /// <summary>Whether the camera draws without perspective.</summary>
    public bool IsOrthographic { get; }

    /// <summary>Into clip space, where x, y and z all run from -w to w.</summary>
    public Matrix4x4 WorldToClip { get; }

    /// <summary>How far ahead of the camera a point lies, along its forward direction.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The direction, of any length, in which a point is looked at.</summary>
    public Vector3 SightLine(Vector3 point) => IsOrthographic ? Forward : point - Position;

    /// <summary>False only when the box lies wholly beyond one side of the view.</summary>
    public bool MightSee(Bounds box)
    {
        var clip = Matrix4x4.Transpose(WorldToClip);
        for (var axis = 0; axis < 3; axis++)
        {
            if (IsBehind(box, clip[3] + clip[axis]) || IsBehind(box, clip[3] - clip[axis]))
                return false;
        }

        return true;
    }

    private static bool IsBehind(Bounds box, Vector4 plane)
    {
        var normal = plane.AsVector3();
        return Vector3.Dot(normal, box.Center) + plane.W + Vector3.Dot(Vector3.Abs(normal), box.Size / 2) < 0;
    }
}
