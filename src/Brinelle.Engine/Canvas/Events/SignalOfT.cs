namespace Brinelle.Engine.Canvas;

/// <summary>A <see cref="Signal"/> with a value, which a bound method gets when it has a parameter for it.</summary>
public class Signal<T> : IContentValue<Signal<T>>
{
    public List<BoundCall> Calls = [];

    private Action<T>? _listeners;

    public static Signal<T> Read(ContentNode node) => new() { Calls = BoundCall.ReadAll(node, typeof(T)) };

    public void operator +=(Action<T> listener) => _listeners += listener;

    public void operator -=(Action<T> listener) => _listeners -= listener;

    /// <summary>Removes the listeners that code added; what content bound stays.</summary>
    public void ClearListeners() => _listeners = null;

    public void Raise(T value)
    {
        for (var i = 0; i < Calls.Count; i++)
            Calls[i].Invoke(value);
        _listeners?.Invoke(value);
    }
}
