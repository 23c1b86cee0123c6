namespace Brinelle.Engine.Ui;

/// <summary>When a handler hears of an event: on its way down to the target, or on its way back up.</summary>
public enum Phase
{
    Bubble,
    Trickle,
}
