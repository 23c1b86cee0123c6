namespace Brinelle.Engine.Ui;

/// <summary>The layout moved or resized the element.</summary>
public sealed class GeometryEvent(Rect old, Rect current) : UiEvent
{
    /// <summary>The box within the parent before the layout.</summary>
    public Rect Old => old;

    /// <summary>The box within the parent after the layout.</summary>
    public Rect New => current;

    internal override bool Bubbles => false;
}
