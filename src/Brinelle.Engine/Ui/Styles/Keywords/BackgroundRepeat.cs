namespace Brinelle.Engine.Ui;

/// <summary>The axes along which a background picture is tiled.</summary>
public enum BackgroundRepeat
{
    NoRepeat,
    Repeat,
    RepeatX,
    RepeatY,
}
