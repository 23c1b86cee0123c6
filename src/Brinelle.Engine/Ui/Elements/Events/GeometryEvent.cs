namespace Brinelle.Engine.Ui;

/// <summary>The layout moved or resized the element.</summary>
public sealed class GeometryEvent(Rect old, Rect current) : UiEvent
{
    public Rect Old => old;

    public Rect New => current;

    internal override bool Bubbles => false;
}
