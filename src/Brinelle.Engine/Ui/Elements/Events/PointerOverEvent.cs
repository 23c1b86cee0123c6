namespace Brinelle.Engine.Ui;

/// <summary>The target became the frontmost element under the pointer.</summary>
public sealed class PointerOverEvent : PointerEvent;
