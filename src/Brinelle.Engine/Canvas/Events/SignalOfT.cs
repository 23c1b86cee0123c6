namespace Brinelle.Engine.Canvas;

/// <summary>A <see cref="Signal"/> with a value, which a bound method gets when it has a parameter for it.</summary>
public class Signal<T> : IContentValue<Signal<T>>
{
    /// <summary>What content bound. These run first, and unlike listeners they are copied with the object.</summary>
    public List<BoundCall> Calls = [];

    private Action<T>? _listeners;

    /// <summary>Reads the calls that content binds: one call or a list of them, each free to take the value or not.</summary>
    public static Signal<T> Read(ContentNode node) => new() { Calls = BoundCall.ReadAll(node, typeof(T)) };

    /// <summary>Adds a listener from code.</summary>
    public void operator +=(Action<T> listener) => _listeners += listener;

    /// <summary>Removes a listener that code added.</summary>
    public void operator -=(Action<T> listener) => _listeners -= listener;

    /// <summary>Removes the listeners that code added; what content bound stays.</summary>
    public void ClearListeners() => _listeners = null;

    /// <summary>Runs the bound calls in order, then the listeners, each with the value.</summary>
    public void Raise(T value)
    {
        for (var i = 0; i < Calls.Count; i++)
            Calls[i].Invoke(value);
        _listeners?.Invoke(value);
    }
}
