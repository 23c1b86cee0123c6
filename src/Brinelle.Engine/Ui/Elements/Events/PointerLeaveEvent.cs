namespace Brinelle.Engine.Ui;

/// <summary>The pointer is no longer on the element or anything in it.</summary>
public sealed class PointerLeaveEvent : PointerEvent
{
    internal override bool Bubbles => false;
}
