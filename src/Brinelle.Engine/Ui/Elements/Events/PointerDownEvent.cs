namespace Brinelle.Engine.Ui;

/// <summary>A button went down over the element.</summary>
public sealed class PointerDownEvent : PointerEvent
{
    /// <summary>2 for the second press of a double click, and so on.</summary>
    public int Presses { get; init; }

    /// <summary>Whether a handler has handed the press on.</summary>
    internal bool IsHandedOn { get; private set; }

    /// <summary>
    /// Hands the press on, once the handlers are done, to whatever lies under the pointer behind this element's layer, as
    /// if it had begun there: for a layer that the press closes, so that the press also reaches what the layer covered.
    /// No further element hears of it. A layer that still takes the pointer there when the handlers are done keeps the
    /// press.
    /// </summary>
    public void HandOn()
    {
        IsHandedOn = true;
        Stop();
    }

    internal override bool ReachesDisabled => false;
}
