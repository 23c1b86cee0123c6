namespace Brinelle.Engine.Rendering;

/// <summary>How a texture is read between its pixels.</summary>
public enum TextureFilter
{
    /// <summary>Blends neighbouring pixels.</summary>
    Smooth,

    /// <summary>Takes the nearest pixel.</summary>
    Sharp,

    /// <summary>Blends, and keeps smaller copies so that the texture doesn't shimmer when drawn small.</summary>
    Mipmapped,
}
