namespace Brinelle.Engine.Ui;

/// <summary>The pointer moved over the element, or while it held the pointer.</summary>
public sealed class PointerMoveEvent : PointerEvent
{
    /// <summary>The move since the last frame, in panel points.</summary>
    public Vector2 Delta { get; init; }
}
