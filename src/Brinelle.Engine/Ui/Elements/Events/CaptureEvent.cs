namespace Brinelle.Engine.Ui;

/// <summary>The target took hold of the pointer.</summary>
public sealed class CaptureEvent : PointerEvent;
