namespace Brinelle.Engine.Canvas;

/// <summary>The way a partly filled image grows.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>Round the middle, from the top.</summary>
    Clockwise,
}
