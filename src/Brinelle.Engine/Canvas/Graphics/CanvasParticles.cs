namespace Brinelle.Engine.Canvas;

/// <summary>
/// Throws small pictures over a canvas, from anywhere in its rectangle. With an <see cref="Attractor"/> they end their lives
/// by flying to it. Lengths are canvas units, and y points up. This file holds what content can set.
/// </summary>
public sealed partial class CanvasParticles : CanvasGraphic
{
    /// <summary>Each particle takes one of these.</summary>
    public List<Picture> Sprites = [];

    /// <summary>Each particle takes one of these; white when there is none.</summary>
    public List<Color> Colors = [];

    /// <summary>Starts playing each time the component is enabled, with no call from code.</summary>
    public bool PlaysWhenEnabled;

    /// <summary>Particles born at once when it starts to play.</summary>
    public int Burst;

    /// <summary>Particles a second, until it is stopped.</summary>
    public float Rate;

    /// <summary>Destroys the object when it has played and the last particle is gone.</summary>
    public bool RemovesItself;

    /// <summary>Where particles head, in degrees anticlockwise from the right.</summary>
    public Spread Heading = new(0, 360);

    /// <summary>Canvas units a second at birth.</summary>
    public Spread Speed;

    /// <summary>Seconds that a particle lives.</summary>
    public Spread Lifetime = 1;

    /// <summary>The longer side of a particle.</summary>
    public Spread Size = 40;

    /// <summary>Degrees a second.</summary>
    public Spread Spin;

    /// <summary>Turns a second about the upright axis, as a tossed coin makes.</summary>
    public Spread Flip;

    /// <summary>Canvas units a second, each second, added to every particle's speed; a negative y makes them fall.</summary>
    public Vector2 Acceleration;

    /// <summary>How quickly speed dies away, a second.</summary>
    public float Drag;

    /// <summary>Scales a particle over its life, read at 0 when it is born and at 1 when it dies; unscaled when unset.</summary>
    public Curve? SizeOverLife;

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut = 0.2f;

    /// <summary>The share of its life for which a particle drifts before the attractor takes hold of it.</summary>
    public float DriftShare = 0.35f;

    /// <summary>Particles that let the pointer through, as decoration should.</summary>
    public CanvasParticles() => TakesPointer = false;

    /// <summary>The rectangle whose pivot every particle flies to late in its life; none lets them drift.</summary>
    public CanvasRect? Attractor { get; set; }
}
