namespace Brinelle.Engine.Rendering;

/// <summary>How a surface's colour meets what is already drawn. All but opaque ones are drawn last, far to near.</summary>
public enum BlendMode
{
    /// <summary>
    /// Hides what lies behind it. Opaque things are drawn first, near to far, so that few hidden pixels are shaded.
    /// </summary>
    Opaque,

    /// <summary>Covers what lies behind it as much as its alpha says.</summary>
    Alpha,

    /// <summary>Adds light, as much as its alpha says.</summary>
    Additive,

    /// <summary>Filters what lies behind it, as much as its alpha says.</summary>
    Multiply,
}
