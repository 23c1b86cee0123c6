namespace Brinelle.Engine.Rendering;

/// <summary>How much the host may spend on the picture. From high up it smooths edges, if frames stay quick.</summary>
public enum GraphicsQuality
{
    Low,
    Medium,
    High,
    Best,
}
