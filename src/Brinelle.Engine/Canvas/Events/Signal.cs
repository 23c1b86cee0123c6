namespace Brinelle.Engine.Canvas;

/// <summary>An event that content can bind calls to (see <see cref="BoundCall"/>) and code can listen to with +=.</summary>
public sealed class Signal : IContentValue<Signal>
{
    /// <summary>What content bound. These run first, and unlike listeners they are copied with the object.</summary>
    public List<BoundCall> Calls = [];

    private Action? _listeners;

    /// <summary>Reads the calls that content binds: one call or a list of them.</summary>
    public static Signal Read(ContentNode node) => new() { Calls = BoundCall.ReadAll(node, null) };

    /// <summary>Adds a listener from code.</summary>
    public void operator +=(Action listener) => _listeners += listener;

    /// <summary>Removes a listener that code added.</summary>
    public void operator -=(Action listener) => _listeners -= listener;

    /// <summary>Removes the listeners that code added; what content bound stays.</summary>
    public void ClearListeners() => _listeners = null;

    /// <summary>Runs the bound calls in order, then the listeners.</summary>
    public void Raise()
    {
        for (var i = 0; i < Calls.Count; i++)
            Calls[i].Invoke(null);
        _listeners?.Invoke();
    }
}
