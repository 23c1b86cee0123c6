namespace Brinelle.Engine.Ui;

/// <summary>The primary button was pressed and released on the same element.</summary>
public sealed class ClickEvent : PointerEvent
{
    internal override bool ReachesDisabled => false;
}
