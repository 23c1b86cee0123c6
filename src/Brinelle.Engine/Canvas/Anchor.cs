namespace Brinelle.Engine.Canvas;

/// <summary>The usual ways to fasten a rectangle to its parent: to one point, along one edge or band, or all round.</summary>
public enum Anchor
{
    Center,
    TopLeft,
    Top,
    TopRight,
    Left,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
    TopEdge,
    BottomEdge,
    LeftEdge,
    RightEdge,

    /// <summary>The parent's whole width, halfway up.</summary>
    Across,

    /// <summary>The parent's whole area.</summary>
    Fill,
}
