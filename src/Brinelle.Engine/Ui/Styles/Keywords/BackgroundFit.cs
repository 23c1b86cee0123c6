namespace Brinelle.Engine.Ui;

/// <summary>How a background picture is sized: by its two lengths, or to suit the box.</summary>
public enum BackgroundFit
{
    /// <summary>At the given width and height; where one is auto, it keeps the picture's shape.</summary>
    Lengths,

    /// <summary>As large as fits whole inside the box, in its own shape.</summary>
    Contain,

    /// <summary>As small as covers the whole box, in its own shape; what overhangs is cut off.</summary>
    Cover,
}
