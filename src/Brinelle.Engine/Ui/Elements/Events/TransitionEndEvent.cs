namespace Brinelle.Engine.Ui;

/// <summary>One property of the target reached the end of its transition.</summary>
public sealed class TransitionEndEvent(StyleProperty property) : UiEvent
{
    /// <summary>The property that has arrived at its new value.</summary>
    public StyleProperty Property => property;
}
