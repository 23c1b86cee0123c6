namespace Brinelle.Engine.Particles;

/// <summary>One living particle, in the world or, when its emitter carries it, in the emitter's space.</summary>
public struct Particle
{
    /// <summary>Where it is.</summary>
    public Vector3 Position { get; set; }

    /// <summary>Units a second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Seconds since its birth.</summary>
    public float Age { get; set; }

    /// <summary>The seconds that it lives.</summary>
    public float Lifetime { get; set; }

    /// <summary>Its height at birth, before the emitter's size over life.</summary>
    public float Size { get; set; }

    /// <summary>Degrees, clockwise.</summary>
    public float Angle { get; set; }

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; set; }

    /// <summary>Its colour at birth, before the emitter's colour over life and fades.</summary>
    public Color Color { get; set; }

    /// <summary>Radians; keeps the particles from wobbling and flipping in step.</summary>
    public float Phase { get; set; }

    /// <summary>From 0 at birth to 1.</summary>
    public readonly float Progress => Age / Lifetime;
}
