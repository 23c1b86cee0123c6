namespace Brinelle.Engine.Ui;

/// <summary>The element left its live tree, or its document was disabled.</summary>
public sealed class DetachEvent : UiEvent
{
    internal override bool Bubbles => false;
}
