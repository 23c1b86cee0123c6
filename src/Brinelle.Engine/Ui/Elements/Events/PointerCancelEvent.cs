namespace Brinelle.Engine.Ui;

/// <summary>The press on the element became a scroll; no release and no click will follow.</summary>
public sealed class PointerCancelEvent : PointerEvent;
