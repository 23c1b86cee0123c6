namespace Brinelle.Engine.Canvas;

/// <summary>The way a partly filled image grows.</summary>
public enum FillDirection
{
    /// <summary>From the left edge to the right.</summary>
    Rightward,

    /// <summary>From the right edge to the left.</summary>
    Leftward,

    /// <summary>From the bottom edge up.</summary>
    Upward,

    /// <summary>From the top edge down.</summary>
    Downward,

    /// <summary>Round the middle, from the top.</summary>
    Clockwise,
}
