namespace Brinelle.Engine.Ui;

/// <summary>The pointer came onto the element or something in it.</summary>
public sealed class PointerEnterEvent : PointerEvent
{
    internal override bool Bubbles => false;
}
