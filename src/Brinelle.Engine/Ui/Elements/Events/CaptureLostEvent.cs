namespace Brinelle.Engine.Ui;

/// <summary>The target no longer holds the pointer, or a press that began on it ended elsewhere.</summary>
public sealed class CaptureLostEvent : PointerEvent;
