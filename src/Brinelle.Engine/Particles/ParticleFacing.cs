namespace Brinelle.Engine.Particles;

/// <summary>Which way a particle's picture is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Towards the camera.</summary>
    Camera,

    /// <summary>Lying level, as ripples do.</summary>
    Up,

    /// <summary>Towards the camera, with its top pointing where it flies.</summary>
    Motion,
}
