namespace Brinelle.Engine.Rendering;

/// <summary>The sun, shining along its object's forward direction, and the soft light from above and below.</summary>
public sealed class Light : Surrounding<Light>
{
    public static readonly Color DefaultSun = new(0.58f, 0.55f, 0.48f, 1);
    public static readonly Color DefaultSky = new(0.6f, 0.66f, 0.72f, 1);
    public static readonly Color DefaultGround = new(0.44f, 0.44f, 0.48f, 1);

    /// <summary>From above and a little over the viewer's left shoulder.</summary>
    public static readonly Vector3 DefaultDirection = new(0.3f, -0.8f, 0.52f);

    public Color Color = DefaultSun;
    public float Intensity = 1;
    public Color Sky = DefaultSky;
    public Color Ground = DefaultGround;
}
