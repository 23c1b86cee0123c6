namespace Brinelle.Engine.Rendering;

/// <summary>
/// Looks along its object's forward direction and, while enabled, draws every frame into the window or its target.
/// Screen points are pixels from the bottom left, viewport points run from 0 to 1, and z is the distance ahead.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> ActiveCameras = [];

    public bool Orthographic;

    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView = 60;

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize = 5;

    public float Near = 0.3f;
    public float Far = 1000;

    /// <summary>The layers that are drawn.</summary>
    public LayerMask Mask = LayerMask.All;

    public Color Background = new(0.06f, 0.3f, 0.46f, 1);

    /// <summary>False draws over what cameras of a lower <see cref="Order"/> have drawn.</summary>
    public bool ClearsBackground = true;

    public int Order;

    /// <summary>Whether fog and looks apply; portraits of a model do without.</summary>
    public bool UsesEffects = true;

    public RenderTarget? Target;

    /// <summary>
    /// The camera that fills the window: of those that clear it, the highest in order, then the latest enabled.
    /// </summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in ActiveCameras)
            {
                if (camera.Target is null && camera.ClearsBackground && (main is null || camera.Order >= main.Order))
                    main = camera;
            }

            return main;
        }
    }

    public static IReadOnlyList<Camera> Active => ActiveCameras;

    public int PixelWidth => Math.Max(1, Target?.Width ?? Display.Width);

    public int PixelHeight => Math.Max(1, Target?.Height ?? Display.Height);

    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>The object's scale plays no part.</summary>
    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Owner.Rotation));

    public Matrix4x4 Projection
    {
        get
        {
            var half = HalfSizeAt(1);
            var depth = Far - Near;
            var projection = Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, (Orthographic ? 2 : Far + Near) / depth);
            projection.M43 = -(Orthographic ? Far + Near : 2 * Far * Near) / depth;
            projection.M34 = Orthographic ? 0 : 1;
            projection.M44 = Orthographic ? 1 : 0;
            return projection;
        }
    }

    private Vector3 PixelScale => new(PixelWidth, PixelHeight, 1);

    public bool Sees(SceneObject thing) => Mask.Contains(thing.Layer);

    /// <summary>Half the width and height of the view at a distance.</summary>
    public Vector2 HalfSizeAt(float distance)
    {
        var height = Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(height * Aspect, height);
    }

    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToView);
        var half = HalfSizeAt(seen.Z);
        var across = half.Y == 0 ? Vector2.Zero : new Vector2(seen.X, seen.Y) / half;
        return new Vector3((across + Vector2.One) / 2, seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * HalfSizeAt(point.Z);
        return Owner.Position + Vector3.Transform(new Vector3(across, point.Z), Owner.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector3 ScreenToViewport(Vector3 point) => point / PixelScale;

    public Vector3 ViewportToScreen(Vector3 point) => point * PixelScale;

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenToRay(Vector2 point) => ViewportToRay(point / new Vector2(PixelWidth, PixelHeight));

    public Ray ViewportToRay(Vector2 point)
    {
        var spread = Orthographic ? Vector2.Zero : (point * 2 - Vector2.One) * HalfSizeAt(1);
        var direction = Vector3.Transform(new Vector3(spread, 1), Owner.Rotation);
        return new Ray(ViewportToWorld(new Vector3(point, Near)), direction.Normalized);
    }

    /// <summary>Draws into <see cref="Target"/> at once, whether the camera is enabled or not.</summary>
    public void Render()
    {
        if (Target is not null)
            Graphics.Device.Render(this, Target.Texture);
    }

    protected override void OnEnabled() => ActiveCameras.Add(this);

    protected override void OnDisabled() => ActiveCameras.Remove(this);
}
