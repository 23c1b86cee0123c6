namespace Brinelle.Engine.Canvas;

/// <summary>How a picture takes up an image's rectangle.</summary>
public enum PictureFit
{
    /// <summary>Whole, and in its own shape.</summary>
    Contain,

    /// <summary>Over the whole rectangle, whatever its shape.</summary>
    Stretch,

    /// <summary>In its own shape, with whatever overhangs cut off.</summary>
    Cover,

    /// <summary>Corners kept, edges and middle stretched, by the image's slices, as for a panel that takes any size.</summary>
    Sliced,

    /// <summary>Repeated at its own size to fill the rectangle.</summary>
    Tiled,
}
