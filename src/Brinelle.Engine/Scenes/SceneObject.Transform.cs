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

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetLocal(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetLocal(ref _localRotation, value.LengthSquared() > 0f ? Quaternion.Normalize(value) : Quaternion.Identity);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => SetLocal(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scales along the chain of parents multiplied; only approximate under a turned, unevenly scaled one.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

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

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 ToLocalPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Turns and scales, but does not move.</summary>
    public Vector3 ToLocalVector(Vector3 world) => Vector3.TransformNormal(world, WorldToLocal);

    /// <summary>Only turns.</summary>
    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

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
