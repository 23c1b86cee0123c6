namespace Brinelle.Engine.Ui;

public partial class Element
{
    // Replaced rather than changed, so handlers may come and go while an event is being delivered.
    private Handler[]? _handlers;
    private List<ScheduledItem>? _scheduled;

    /// <summary>Whether Tab stops here, and <see cref="Focus"/> works.</summary>
    public bool Focusable { get; set; }

    /// <summary>Whether this element gets the keys.</summary>
    public bool HasFocus => Panel?.Focused == this;

    /// <summary>Whether this element holds the pointer, and so gets all its events.</summary>
    public bool HasPointerCapture => Panel?.Pointer.Captor == this;

    /// <summary>Whether a scroll view may take the pointer from this element when the press turns into a drag.</summary>
    internal bool YieldsPointer { get; private protected init; }

    /// <summary>Adds a handler. The same handler for the same event and phase is kept only once.</summary>
    public void On<T>(Action<T> handler, Phase phase = Phase.Bubble) where T : UiEvent
    {
        var entry = new Handler(typeof(T), handler, phase, static (action, sent) => ((Action<T>)action)((T)sent));
        if (_handlers?.Any(entry.IsSameAs) != true)
            _handlers = [.. _handlers ?? [], entry];
    }

    /// <summary>Removes a handler that <see cref="On{T}"/> added for the same phase.</summary>
    public void Off<T>(Action<T> handler, Phase phase = Phase.Bubble) where T : UiEvent =>
        _handlers = _handlers?.Where(entry => entry.Phase != phase || !entry.Action.Equals(handler)).ToArray();

    /// <summary>Runs an action on every <see cref="ClickEvent"/> on the element or inside it.</summary>
    public void OnClick(Action action)
    {
        var entry = new Handler(typeof(ClickEvent), action, Phase.Bubble, static (click, _) => ((Action)click)());
        if (_handlers?.Any(entry.IsSameAs) != true)
            _handlers = [.. _handlers ?? [], entry];
    }

    /// <summary>Delivers an event with this element as its target: down from the root, then back up if it bubbles.</summary>
    public void Send(UiEvent sent)
    {
        sent.Target = this;
        if (!sent.Bubbles)
        {
            Deliver(sent, Phase.Trickle);
            Deliver(sent, Phase.Bubble);
            return;
        }

        var path = new List<Element>();
        for (var element = this; element is not null; element = element.Parent)
        {
            if (element._handlers is not null && (sent.ReachesDisabled || element.IsEnabledInTree))
                path.Add(element);
        }
        for (var i = path.Count - 1; i >= 0 && !sent.IsStopped; i--)
            path[i].Deliver(sent, Phase.Trickle);
        for (var i = 0; i < path.Count && !sent.IsStopped; i++)
            path[i].Deliver(sent, Phase.Bubble);
    }

    /// <summary>Gives the keys to the element, if it is focusable, enabled and in a panel.</summary>
    public void Focus()
    {
        if (Focusable && IsEnabledInTree)
            Panel?.Keys.Focus(this);
    }

    /// <summary>Takes the focus away if it is on or inside this element.</summary>
    public void Blur()
    {
        if (Contains(Panel?.Focused))
            Panel!.Keys.Focus(null);
    }

    /// <summary>Makes this element the target of all pointer events until it lets go or the press ends.</summary>
    public void CapturePointer() => Panel?.Pointer.Capture(this);

    /// <summary>Lets go of the pointer, if this element holds it.</summary>
    public void ReleasePointer()
    {
        if (HasPointerCapture)
            Panel!.Pointer.Capture(null);
    }

    /// <summary>Runs an action once at the panel's next update, after styles and layout have caught up.</summary>
    public ScheduledItem Soon(Action action) => After(0, action);

    /// <summary>Runs an action once after a delay in real time.</summary>
    public ScheduledItem After(long milliseconds, Action action) => new(this, action, milliseconds, null);

    /// <summary>Runs an action again and again in real time; unless told to wait, first at the panel's next update.</summary>
    public ScheduledItem Every(long milliseconds, Action action, long firstAfter = 0) =>
        new(this, action, firstAfter, milliseconds);

    internal void Keep(ScheduledItem item) => (_scheduled ??= []).Add(item);

    internal void Drop(ScheduledItem item) => _scheduled?.Remove(item);

    private bool Handles<T>() => _handlers is not null && Array.Exists(_handlers, static entry => entry.Event == typeof(T));

    private void Deliver(UiEvent sent, Phase phase)
    {
        foreach (var handler in _handlers ?? [])
        {
            if (handler.Phase != phase || handler.Event != sent.GetType() || sent.IsStoppedAtOnce)
                continue;
            try
            {
                sent.Current = this;
                handler.Call(handler.Action, sent);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{sent.GetType().Name} of '{this}'");
            }
        }
    }

    private readonly record struct Handler(Type Event, Delegate Action, Phase Phase, Action<Delegate, UiEvent> Call)
    {
        public bool IsSameAs(Handler other) => Event == other.Event && Phase == other.Phase && Action.Equals(other.Action);
    }
}
