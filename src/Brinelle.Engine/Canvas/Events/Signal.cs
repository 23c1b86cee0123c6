namespace Brinelle.Engine.Canvas;

/// <summary>An event that content can bind calls to (see <see cref="BoundCall"/>) and code can listen to with +=.</summary>
public sealed class Signal : IContentValue<Signal>
{
    /// <summary>What content bound. These run first, and unlike listeners they are copied with the object.</summary>
    public List<BoundCall> Calls = [];

    private Action? _listeners;

    public static Signal Read(ContentNode node) => new() { Calls = BoundCall.ReadAll(node, null) };

    public void operator +=(Action listener) => _listeners += listener;

    public void operator -=(Action listener) => _listeners -= listener;

    /// <summary>Removes the listeners that code added; what content bound stays.</summary>
    public void ClearListeners() => _listeners = null;

    public void Raise()
    {
        for (var i = 0; i < Calls.Count; i++)
            Calls[i].Invoke(null);
        _listeners?.Invoke();
    }
}
