namespace Brinelle.Engine.Canvas;

/// <summary>The usual ways to fasten a rectangle to its parent: to one point, along one edge or band, or all round.</summary>
public enum Anchor
{
    /// <summary>The parent's middle point.</summary>
    Center,

    /// <summary>The parent's top left corner, held by the rectangle's own top left corner.</summary>
    TopLeft,

    /// <summary>The middle of the parent's top edge, held by the middle of the rectangle's top edge.</summary>
    Top,

    /// <summary>The parent's top right corner, held by the rectangle's own top right corner.</summary>
    TopRight,

    /// <summary>The middle of the parent's left edge, held by the middle of the rectangle's left edge.</summary>
    Left,

    /// <summary>The middle of the parent's right edge, held by the middle of the rectangle's right edge.</summary>
    Right,

    /// <summary>The parent's bottom left corner, held by the rectangle's own bottom left corner.</summary>
    BottomLeft,

    /// <summary>The middle of the parent's bottom edge, held by the middle of the rectangle's bottom edge.</summary>
    Bottom,

    /// <summary>The parent's bottom right corner, held by the rectangle's own bottom right corner.</summary>
    BottomRight,

    /// <summary>A band along the parent's top, as wide as the parent.</summary>
    TopEdge,

    /// <summary>A band along the parent's bottom, as wide as the parent.</summary>
    BottomEdge,

    /// <summary>A band up the parent's left side, as tall as the parent.</summary>
    LeftEdge,

    /// <summary>A band up the parent's right side, as tall as the parent.</summary>
    RightEdge,

    /// <summary>The parent's whole width, halfway up.</summary>
    Across,

    /// <summary>The parent's whole area.</summary>
    Fill,
}
