namespace Brinelle.Engine.Ui;

/// <summary>When a handler hears of an event: on its way down to the target, or on its way back up.</summary>
public enum Phase
{
    /// <summary>On the way back up from the target, the target itself first.</summary>
    Bubble,

    /// <summary>On the way down from the root to the target, before any bubbling handler.</summary>
    Trickle,
}
