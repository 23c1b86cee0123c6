namespace Brinelle.Engine.Rendering;

/// <summary>The sun, shining along its object's forward direction, and the soft light from above and below.</summary>
public sealed class Light : Surrounding<Light>
{
    /// <summary>The sun's colour in a scene that gives none.</summary>
    public static readonly Color DefaultSun = new(0.58f, 0.55f, 0.48f, 1);

    /// <summary>The light from above in a scene that gives none.</summary>
    public static readonly Color DefaultSky = new(0.6f, 0.66f, 0.72f, 1);

    /// <summary>The light from below in a scene that gives none.</summary>
    public static readonly Color DefaultGround = new(0.44f, 0.44f, 0.48f, 1);

    /// <summary>From above and a little over the viewer's left shoulder.</summary>
    public static readonly Vector3 DefaultDirection = new(0.3f, -0.8f, 0.52f);

    /// <summary>The sun's colour.</summary>
    public Color Color = DefaultSun;

    /// <summary>Scales the sun's colour; 0 leaves only the soft light.</summary>
    public float Intensity = 1;

    /// <summary>The soft light on faces that look up.</summary>
    public Color Sky = DefaultSky;

    /// <summary>The soft light on faces that look down.</summary>
    public Color Ground = DefaultGround;
}
