namespace Brinelle.Engine.Ui;

/// <summary>One property of the target reached the end of its transition.</summary>
public sealed class TransitionEndEvent(StyleProperty property) : UiEvent
{
    public StyleProperty Property => property;
}
