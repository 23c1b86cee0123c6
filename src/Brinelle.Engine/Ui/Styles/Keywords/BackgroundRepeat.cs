namespace Brinelle.Engine.Ui;

/// <summary>The axes along which a background picture is tiled.</summary>
public enum BackgroundRepeat
{
    /// <summary>Once.</summary>
    NoRepeat,

    /// <summary>Tiled in both directions.</summary>
    Repeat,

    /// <summary>Tiled in a band across the box.</summary>
    RepeatX,

    /// <summary>Tiled in a band down the box.</summary>
    RepeatY,
}
