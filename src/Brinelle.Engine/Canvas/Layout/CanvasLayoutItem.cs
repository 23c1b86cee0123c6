namespace Brinelle.Engine.Canvas;

/// <summary>Special treatment for one child of a row, column or grid.</summary>
public sealed class CanvasLayoutItem : Component
{
    /// <summary>Keeps its own anchors and takes no room.</summary>
    public bool Ignored;

    /// <summary>Above 0, the child's length is this share of the room that the others leave.</summary>
    public float Grow;
}
