namespace Brinelle.Engine.Scenes;

public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _isWorldStale = true;
    private int _poseVersion;

    /// <summary>Raised when the world pose goes out of date, and not again until it has been read.</summary>
    public event Action? Moved;

    /// <summary>Where it stands in its parent's space.</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetLocal(ref _localPosition, value);
    }

    /// <summary>How it is turned in its parent's space; a zero rotation counts as none.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetLocal(ref _localRotation, value.LengthSquared() > 0f ? Quaternion.Normalize(value) : Quaternion.Identity);
    }

    /// <summary>Its size along each of its own axes, relative to its parent.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set => SetLocal(ref _localScale, value);
    }

    /// <summary><see cref="LocalRotation"/> in degrees about each axis.</summary>
    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>Where it stands in the world.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    /// <summary>How it is turned in the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary><see cref="Rotation"/> in degrees about each axis.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scales along the chain of parents multiplied; only approximate under a turned, unevenly scaled one.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    /// <summary>Its front, in the world.</summary>
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Its right-hand side, in the world.</summary>
    public Vector3 Right => Rotation * Vector3.Right;

    /// <summary>Its top, in the world.</summary>
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Takes points of its own space into the world's; brought up to date when read.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshWorld();
            return ref _localToWorld;
        }
    }

    /// <summary>All zero for an object scaled down to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Changes whenever the world pose does, so that what depends on it can be cached.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshWorld();
            return _poseVersion;
        }
    }

    /// <summary>A point of its own space, in the world.</summary>
    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A point of the world, in its own space.</summary>
    public Vector3 ToLocalPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Turns and scales, but does not move.</summary>
    public Vector3 ToLocalVector(Vector3 world) => Vector3.TransformNormal(world, WorldToLocal);

    /// <summary>Only turns.</summary>
    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>Places and turns it in the world in one call.</summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    private void SetLocal<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        if (_isWorldStale)
            return;

        _isWorldStale = true;
        foreach (var child in _children)
            child.MarkMoved();

        Moved?.Invoke();
    }

    private void RefreshWorld()
    {
        if (!_isWorldStale)
            return;

        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _isWorldStale = false;
        _poseVersion++;
    }

    /// <summary>Rewrites the local pose so that the object will stand where it does now once under the new parent.</summary>
    private void KeepWorldPose(SceneObject? newParent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        if (newParent is not null)
        {
            position = newParent.ToLocalPoint(position);
            rotation = Quaternion.Conjugate(newParent.Rotation) * rotation;
            var relative = scale / newParent.WorldScale;
            scale = relative.IsAllFinite ? relative : _localScale;
        }

        (LocalPosition, LocalRotation, LocalScale) = (position, rotation, scale);
    }
}
