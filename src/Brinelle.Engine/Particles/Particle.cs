namespace Brinelle.Engine.Particles;

/// <summary>One living particle, in the world or, when its emitter carries it, in the emitter's space.</summary>
public struct Particle
{
    public Vector3 Position { get; set; }

    public Vector3 Velocity { get; set; }

    public float Age { get; set; }

    public float Lifetime { get; set; }

    public float Size { get; set; }

    /// <summary>Degrees, clockwise.</summary>
    public float Angle { get; set; }

    public float Spin { get; set; }

    public Color Color { get; set; }

    /// <summary>Radians; keeps the particles from wobbling and flipping in step.</summary>
    public float Phase { get; set; }

    /// <summary>From 0 at birth to 1.</summary>
    public readonly float Progress => Age / Lifetime;
}
