namespace Brinelle.Engine.Networking;

/// <summary>
/// A component of an object that exists on every device of a session. Its constructor declares its synced fields,
/// commands and remote calls. It also works on an object that was never spawned, where nothing is sent.
/// </summary>
public abstract class NetworkedComponent : Component
{
    private readonly List<ISyncedField> _fields = [];

    /// <summary>True once the session has spawned the object, on the host and on the clients alike.</summary>
    public bool IsSpawned => Replica is not null;

    /// <summary>True when the object is this device's own player in a session.</summary>
    public bool IsOwned => Replica is { IsOwned: true };

    /// <summary>True when the object is spawned and this device runs the server.</summary>
    public bool IsOnHost => OwnerConnection is not null;

    /// <summary>The same on every device; 0 while not spawned.</summary>
    public int NetworkId => Replica?.Id ?? 0;

    /// <summary>The connection of the player whose object this is. Known only on the host.</summary>
    public Connection? OwnerConnection => Replica?.Connection;

    internal Replica? Replica { get; set; }
    internal List<NetworkCall> Calls { get; } = [];
    internal ulong ChangeMask { get; set; }

    /// <summary>On the host, as the object is spawned.</summary>
    protected internal virtual void OnStartServer() { }

    /// <summary>On every client, the host's too, once the synced fields hold their values.</summary>
    protected internal virtual void OnStartClient() { }

    /// <summary>On the owner's device, right after <see cref="OnStartClient"/>.</summary>
    protected internal virtual void OnBecameOwned() { }

    /// <summary>On every client, before the object is destroyed or the session ends.</summary>
    protected internal virtual void OnStopClient() { }

    /// <summary>Fields take the bits of the change mask in the order they are declared.</summary>
    /// <param name="format">How the value is written to the network and read back.</param>
    /// <param name="changed">Runs with the old and the new value on every device of a session.</param>
    protected Synced<T> Sync<T>(WireFormat<T> format, Action<T, T>? changed = null)
    {
        var field = new Synced<T>(this, 1ul << _fields.Count, format, changed);
        _fields.Add(field);
        return field;
    }

    /// <summary>Only the owner may send a command; the handler runs on the host.</summary>
    protected NetworkCall<T> Command<T>(string name, WireFormat<T> format, Action<T> onHost) =>
        Declare(new NetworkCall<T>(this, PacketKind.Command, name, format, onHost));

    /// <summary>As <see cref="Command{T}"/>, for a command that carries no value.</summary>
    protected NetworkCall<ValueTuple> Command(string name, Action onHost) => Command(name, Wire.Nothing, _ => onHost());

    /// <summary>Only the host may send a remote call; the handler runs on every client, the host's too.</summary>
    protected NetworkCall<T> RemoteCall<T>(string name, WireFormat<T> format, Action<T> onClient) =>
        Declare(new NetworkCall<T>(this, PacketKind.RemoteCall, name, format, onClient));

    /// <summary>As <see cref="RemoteCall{T}"/>, for a call that carries no value.</summary>
    protected NetworkCall<ValueTuple> RemoteCall(string name, Action onClient) => RemoteCall(name, Wire.Nothing, _ => onClient());

    internal void WriteFields(WireWriter writer, ulong mask)
    {
        for (var i = 0; i < _fields.Count; i++)
        {
            if ((mask >> i & 1) != 0)
                _fields[i].Write(writer);
        }
    }

    internal void ReadFields(WireReader reader, ulong mask)
    {
        for (var i = 0; i < _fields.Count; i++)
        {
            if ((mask >> i & 1) != 0)
                _fields[i].Read(reader);
        }
    }

    private NetworkCall<T> Declare<T>(NetworkCall<T> call)
    {
        Calls.Add(call);
        return call;
    }
}
