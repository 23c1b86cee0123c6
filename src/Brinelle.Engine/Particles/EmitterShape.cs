namespace Brinelle.Engine.Particles;

/// <summary>Where an emitter's particles are born, within its <see cref="ParticleEmitter.ShapeSize"/>.</summary>
public enum EmitterShape
{
    Point,
    Box,
    Sphere,

    /// <summary>The edge of a level ellipse.</summary>
    Ring,

    /// <summary>The inside of a level ellipse.</summary>
    Disc,
}
