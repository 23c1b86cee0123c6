namespace Brinelle.Engine.Rendering;

/// <summary>How much the host may spend on the picture. From high up it smooths edges, if frames stay quick.</summary>
public enum GraphicsQuality
{
    /// <summary>The least, for the slowest machines: the host smooths no edges.</summary>
    Low,

    /// <summary>As <see cref="Low"/> for now: the host smooths no edges.</summary>
    Medium,

    /// <summary>The host smooths edges, while frames stay quick.</summary>
    High,

    /// <summary>The most the host offers; for now the same as <see cref="High"/>.</summary>
    Best,
}
