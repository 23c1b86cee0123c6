namespace Brinelle.Engine.Ui;

/// <summary>Something that happened to an element.</summary>
public abstract class UiEvent
{
    /// <summary>The element that the event is about: the one it was sent to.</summary>
    public Element Target { get; internal set; } = null!;

    /// <summary>The element whose handler is running.</summary>
    public Element Current { get; internal set; } = null!;

    /// <summary>Whether a handler has stopped the event from going further.</summary>
    public bool IsStopped { get; private set; }

    internal bool IsStoppedAtOnce { get; private set; }

    /// <summary>Whether the elements around the target hear of it too.</summary>
    internal virtual bool Bubbles => true;

    internal virtual bool ReachesDisabled => true;

    /// <summary>No further element hears of the event.</summary>
    public void Stop() => IsStopped = true;

    /// <summary>Not even the current element's other handlers hear of it.</summary>
    public void StopAtOnce() => IsStopped = IsStoppedAtOnce = true;
}
