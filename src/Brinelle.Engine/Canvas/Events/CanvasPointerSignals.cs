namespace Brinelle.Engine.Canvas;

/// <summary>Lets content bind calls to plain hovering and pressing, where no control is wanted.</summary>
public sealed class CanvasPointerSignals : Component, IHoverTarget, IPressTarget
{
    public Signal Entered = new();
    public Signal Exited = new();
    public Signal Pressed = new();
    public Signal Released = new();

    public void OnPointerEnter(CanvasPointer pointer) => Entered.Raise();

    public void OnPointerExit(CanvasPointer pointer) => Exited.Raise();

    public void OnPointerDown(CanvasPointer pointer) => Pressed.Raise();

    public void OnPointerUp(CanvasPointer pointer) => Released.Raise();
}
