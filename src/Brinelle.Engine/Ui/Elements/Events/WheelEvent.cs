namespace Brinelle.Engine.Ui;

/// <summary>The wheel turned over the element.</summary>
public sealed class WheelEvent : PointerEvent
{
    /// <summary>Positive is away from the user.</summary>
    public float Notches { get; init; }

    internal override bool ReachesDisabled => false;
}
