namespace Brinelle.Engine.Rendering;

/// <summary>Which side of each triangle is left undrawn.</summary>
public enum CullMode
{
    /// <summary>The back, which a closed mesh never shows.</summary>
    Back,

    /// <summary>The front, for the inside of a shape, such as a dome seen from within.</summary>
    Front,

    /// <summary>Neither: both sides are drawn, as for leaves, lines and particles.</summary>
    None,
}
