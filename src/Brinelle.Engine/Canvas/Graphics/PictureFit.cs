namespace Brinelle.Engine.Canvas;

/// <summary>How a picture takes up an image's rectangle.</summary>
public enum PictureFit
{
    /// <summary>Whole, and in its own shape.</summary>
    Contain,
    Stretch,

    /// <summary>In its own shape, with whatever overhangs cut off.</summary>
    Cover,
    Sliced,
    Tiled,
}
