namespace Brinelle.Engine.Rendering;

/// <summary>
/// Looks along its object's forward direction and, while enabled, draws every frame into the window or its target.
/// Screen points are pixels from the bottom left, viewport points run from 0 to 1, and z is the distance ahead.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> ActiveCameras = [];

    /// <summary>
    /// Draws without perspective: things keep their size at any distance, and <see cref="OrthographicSize"/> sets the view.
    /// </summary>
    public bool Orthographic;

    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView = 60;

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize = 5;

    /// <summary>The distance ahead at which the view begins; nearer things are not drawn.</summary>
    public float Near = 0.3f;

    /// <summary>The distance ahead at which the view ends; farther things are not drawn.</summary>
    public float Far = 1000;

    /// <summary>The layers that are drawn.</summary>
    public LayerMask Mask = LayerMask.All;

    /// <summary>What the view is cleared to, when <see cref="ClearsBackground"/>.</summary>
    public Color Background = new(0.06f, 0.3f, 0.46f, 1);

    /// <summary>False draws over what cameras of a lower <see cref="Order"/> have drawn.</summary>
    public bool ClearsBackground = true;

    /// <summary>Of the cameras that clear the window, the highest fills it; those that draw over it go in rising order.</summary>
    public int Order;

    /// <summary>Whether fog and looks apply; portraits of a model do without.</summary>
    public bool UsesEffects = true;

    /// <summary>Where it draws; null for the window.</summary>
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

    /// <summary>Every enabled camera, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> Active => ActiveCameras;

    /// <summary>The width of the picture that it draws: its target's, or the window's.</summary>
    public int PixelWidth => Math.Max(1, Target?.Width ?? Display.Width);

    /// <summary>The height of the picture that it draws: its target's, or the window's.</summary>
    public int PixelHeight => Math.Max(1, Target?.Height ?? Display.Height);

    /// <summary>Width over height.</summary>
    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>The object's scale plays no part.</summary>
    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Owner.Rotation));

    /// <summary>From view space into clip space. The view looks along +z, as the world does.</summary>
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

    /// <summary>Whether the thing's layer is among those that the camera draws.</summary>
    public bool Sees(SceneObject thing) => Mask.Contains(thing.Layer);

    /// <summary>Half the width and height of the view at a distance.</summary>
    public Vector2 HalfSizeAt(float distance)
    {
        var height = Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(height * Aspect, height);
    }

    /// <summary>Where a point in the world shows, in viewport units, with its distance ahead as z.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToView);
        var half = HalfSizeAt(seen.Z);
        var across = half.Y == 0 ? Vector2.Zero : new Vector2(seen.X, seen.Y) / half;
        return new Vector3((across + Vector2.One) / 2, seen.Z);
    }

    /// <summary>The point in the world that shows at a viewport point, <paramref name="point"/>.Z ahead of the camera.</summary>
    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * HalfSizeAt(point.Z);
        return Owner.Position + Vector3.Transform(new Vector3(across, point.Z), Owner.Rotation);
    }

    /// <summary>Where a point in the world shows, in pixels, with its distance ahead as z.</summary>
    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    /// <summary>The point in the world that shows at a pixel, <paramref name="point"/>.Z ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    /// <summary>Pixels into viewport units; z is kept.</summary>
    public Vector3 ScreenToViewport(Vector3 point) => point / PixelScale;

    /// <summary>Viewport units into pixels; z is kept.</summary>
    public Vector3 ViewportToScreen(Vector3 point) => point * PixelScale;

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenToRay(Vector2 point) => ViewportToRay(point / new Vector2(PixelWidth, PixelHeight));

    /// <summary>The ray through a viewport point, starting on the near plane; the ray for a tap or a click.</summary>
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

    /// <inheritdoc/>
    protected override void OnEnabled() => ActiveCameras.Add(this);

    /// <inheritdoc/>
    protected override void OnDisabled() => ActiveCameras.Remove(this);
}
