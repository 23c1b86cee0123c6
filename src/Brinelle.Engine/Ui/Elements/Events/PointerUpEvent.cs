namespace Brinelle.Engine.Ui;

/// <summary>A button was released over the element, or while it held the pointer.</summary>
public sealed class PointerUpEvent : PointerEvent;
