namespace Brinelle.Engine.Ui;

/// <summary>A button went down over the element.</summary>
public sealed class PointerDownEvent : PointerEvent
{
    /// <summary>2 for the second press of a double click, and so on.</summary>
    public int Presses { get; init; }

    internal override bool ReachesDisabled => false;
}
