namespace Brinelle.Engine.Ui;

/// <summary>A distance at each side of a box.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static Edges operator +(Edges a, Edges b) =>
        new(a.Left + b.Left, a.Top + b.Top, a.Right + b.Right, a.Bottom + b.Bottom);

    internal float Along(bool horizontal) => horizontal ? Horizontal : Vertical;

    internal float Before(bool horizontal) => horizontal ? Left : Top;

    internal float After(bool horizontal) => horizontal ? Right : Bottom;
}
