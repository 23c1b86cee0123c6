namespace Brinelle.Engine.Networking;

/// <summary>A player's half of a session. On the host it shares the server's objects; elsewhere it makes copies.</summary>
public sealed partial class SessionClient
{
    private readonly Session _session;
    private readonly Dictionary<int, Replica> _replicas = [];
    private Link? _link;

    internal SessionClient(Session session) => _session = session;

    /// <summary>Connecting or connected.</summary>
    public bool IsActive => _link is not null;

    /// <summary>Whether the link to the host is open and vouched for.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>This device's own player object, once the host has spawned it.</summary>
    public SceneObject? LocalPlayer =>
        _replicas.Values.FirstOrDefault(replica => replica.IsOwned && replica.Object.Exists())?.Object;

    /// <summary>Sends a message to the host.</summary>
    public void Send<T>(T message) where T : IMessage<T> => Send(Packet.Of(message));

    /// <summary>Sends a packet that is already made to the host; nothing is sent while the client is stopped.</summary>
    public void Send(byte[] packet) => _link?.Send(packet);

    /// <summary>Reports the disconnect, removes the players' objects, and reports the stop, in that order.</summary>
    public void Stop()
    {
        if (_link is null)
            return;

        _link.Close();
        _link = null;
        IsConnected = false;
        _held.Clear();
        _handlers.Clear();
        Log.Guard(_session.OnClientDisconnect);
        foreach (var replica in _replicas.Values.ToArray())
            Forget(replica);

        Log.Guard(_session.OnStopClient);
    }

    internal void Start(Link link)
    {
        _link = link;
        _session.OnStartClient();
    }

    internal void Forget(Replica replica)
    {
        if (!_replicas.Remove(replica.Id))
            return;

        replica.Tell(component => component.OnStopClient());
        if (replica.Connection is null)
            replica.Destroy();
    }

    private void Spawn(int id, WireReader reader)
    {
        var replica = _session.Server.IsActive ? _session.Server.FindReplica(id) : MakeCopy(id, reader);
        if (replica is null)
            return;

        _replicas[id] = replica;
        replica.Tell(component => component.OnStartClient());
        if (replica.IsOwned)
            replica.Tell(component => component.OnBecameOwned());
    }

    private Replica MakeCopy(int id, WireReader reader)
    {
        if (_replicas.ContainsKey(id))
            throw new BadMessageException("an object was spawned twice");

        var isOwned = reader.ReadBool();
        var pose = Pose.Read(reader);
        var template = _session.playerTemplate ?? throw new InvalidOperationException("The session has no player template.");
        var replica = new Replica(_session, id, template.Create(pose.Position, pose.Rotation), null) { IsOwned = isOwned };

        // Entered before its fields are read, so that it is cleared away if they turn out malformed.
        _replicas[id] = replica;
        replica.ReadEveryField(reader);
        return replica;
    }
}
