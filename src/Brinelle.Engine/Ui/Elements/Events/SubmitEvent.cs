namespace Brinelle.Engine.Ui;

/// <summary>Return or Space was pressed while the element had the focus.</summary>
public sealed class SubmitEvent : UiEvent
{
    internal override bool ReachesDisabled => false;
}
