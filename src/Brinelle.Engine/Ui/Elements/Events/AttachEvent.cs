namespace Brinelle.Engine.Ui;

/// <summary>The element joined a live tree.</summary>
public sealed class AttachEvent : UiEvent
{
    internal override bool Bubbles => false;
}
