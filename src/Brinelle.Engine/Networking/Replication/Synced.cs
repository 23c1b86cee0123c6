namespace Brinelle.Engine.Networking;

/// <summary>
/// A field that the host writes and every client follows. On an object that is not spawned it is a plain value.
/// </summary>
public sealed class Synced<T> : ISyncedField
{
    private readonly NetworkedComponent _component;
    private readonly ulong _bit;
    private readonly WireFormat<T> _format;
    private readonly Action<T, T>? _changed;
    private T _value = default!;

    internal Synced(NetworkedComponent component, ulong bit, WireFormat<T> format, Action<T, T>? changed)
    {
        _component = component;
        _bit = bit;
        _format = format;
        _changed = changed;
    }

    /// <summary>
    /// The value. On the host a change is sent to every client at the end of the frame; on a client a change stays local until
    /// the host's next change overwrites it.
    /// </summary>
    public T Value
    {
        get => _value;
        set
        {
            if (!_component.IsOnHost)
                _value = value;
            else if (Change(value))
                _component.ChangeMask |= _bit;
        }
    }

    void ISyncedField.Write(WireWriter writer) => _format.Write(writer, _value);

    void ISyncedField.Read(WireReader reader) => Change(_format.Read(reader));

    private bool Change(T value)
    {
        if (EqualityComparer<T>.Default.Equals(_value, value))
            return false;

        var old = _value;
        _value = value;
        if (_changed is not null)
            Log.Guard(() => _changed(old, value));

        return true;
    }
}
