namespace Brinelle.Engine.Ui;

/// <summary>How a background picture is sized: by its two lengths, or to suit the box.</summary>
public enum BackgroundFit
{
    Lengths,
    Contain,
    Cover,
}
