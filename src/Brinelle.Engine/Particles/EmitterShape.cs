namespace Brinelle.Engine.Particles;

/// <summary>Where an emitter's particles are born, within its <see cref="ParticleEmitter.ShapeSize"/>.</summary>
public enum EmitterShape
{
    /// <summary>The emitter's own position.</summary>
    Point,

    /// <summary>The inside of a box.</summary>
    Box,

    /// <summary>The inside of an ellipsoid.</summary>
    Sphere,

    /// <summary>The edge of a level ellipse.</summary>
    Ring,

    /// <summary>The inside of a level ellipse.</summary>
    Disc,
}
