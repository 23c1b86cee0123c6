namespace Brinelle.Engine.Ui;

/// <summary>A timed action of an element. It idles while the element is detached, and starts its wait anew on return.</summary>
public sealed class ScheduledItem
{
    /// <summary>Frame times add up with rounding errors, which must not push an action into the next frame.</summary>
    private const double Slack = 1e-5;

    private const double MillisecondsPerSecond = 1000;

    private readonly Element _owner;
    private readonly Action _action;
    private readonly long _delay;
    private readonly long? _interval;
    private UiPanel? _listedIn;
    private double _due;

    internal ScheduledItem(Element owner, Action action, long delay, long? interval)
    {
        (_owner, _action, _delay, _interval) = (owner, action, delay, interval);
        Resume();
    }

    /// <summary>False once paused, and after a one-off action has run.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Stops the item until <see cref="Resume"/> or <see cref="Restart"/>, which start its wait anew.</summary>
    public void Pause()
    {
        IsActive = false;
        _owner.Drop(this);
    }

    /// <summary>Starts a paused or finished item again, from the beginning of its first wait.</summary>
    public void Resume()
    {
        if (IsActive)
            return;
        IsActive = true;
        _owner.Keep(this);
        Arm();
    }

    /// <summary>Starts the item's first wait over, whether it was running, paused or finished.</summary>
    public void Restart()
    {
        Pause();
        Resume();
    }

    internal void Arm()
    {
        _due = Time.RealNowPrecise + _delay / MillisecondsPerSecond;
        if (_owner.Panel is not { } panel || _listedIn == panel)
            return;
        _listedIn = panel;
        panel.Schedule(this);
    }

    internal void RunIfDue(UiPanel panel)
    {
        if (!IsActive || _owner.Panel != panel || Time.RealNowPrecise + Slack < _due)
            return;

        if (_interval is { } interval)
            _due = Time.RealNowPrecise + interval / MillisecondsPerSecond;
        else
            Pause();
        Log.Guard(_action);
    }

    /// <summary>Says whether the panel should strike the item from its list.</summary>
    internal bool Leaves(UiPanel panel)
    {
        if (_listedIn != panel)
            return true;
        if (IsActive && _owner.Panel == panel)
            return false;
        _listedIn = null;
        return true;
    }
}
