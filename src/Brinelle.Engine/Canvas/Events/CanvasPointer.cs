namespace Brinelle.Engine.Canvas;

/// <summary>What the pointer is doing on the canvas, in screen pixels from the bottom left. It is reused.</summary>
public sealed class CanvasPointer
{
    /// <summary>Where the pointer is now, in screen pixels from the bottom left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The move since the last frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Where the current or last press began.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>The button of the current or last press.</summary>
    public PointerButton Button { get; set; }

    /// <summary>Notches; positive is away from the user.</summary>
    public float Wheel { get; set; }

    /// <summary>The object of the graphic under the pointer.</summary>
    public SceneObject? Over { get; set; }

    /// <summary>The object of the graphic that the press began on.</summary>
    public SceneObject? Pressed { get; set; }

    /// <summary>The object that gets the drag events. A handler may pass the drag on by setting it.</summary>
    public SceneObject? Dragged { get; set; }

    /// <summary>Whether the press has travelled far enough to have become a drag.</summary>
    public bool IsDragging { get; set; }
}
