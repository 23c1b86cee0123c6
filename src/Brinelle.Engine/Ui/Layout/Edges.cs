namespace Brinelle.Engine.Ui;

/// <summary>A distance at each side of a box.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The left and right together.</summary>
    public float Horizontal => Left + Right;

    /// <summary>The top and bottom together.</summary>
    public float Vertical => Top + Bottom;

    /// <summary>Adds side to side, as when padding and border make up a frame.</summary>
    public static Edges operator +(Edges a, Edges b) =>
        new(a.Left + b.Left, a.Top + b.Top, a.Right + b.Right, a.Bottom + b.Bottom);

    internal float Along(bool horizontal) => horizontal ? Horizontal : Vertical;

    internal float Before(bool horizontal) => horizontal ? Left : Top;

    internal float After(bool horizontal) => horizontal ? Right : Bottom;
}
