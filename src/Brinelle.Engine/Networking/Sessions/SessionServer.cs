namespace Brinelle.Engine.Networking;

/// <summary>The host's half of a session: its connections, and the player objects that it shows to all who have one.</summary>
public sealed partial class SessionServer
{
    private readonly Session _session;
    private readonly List<Connection> _connections = [];
    private int _nextConnectionId;
    private int _lastObjectId;

    internal SessionServer(Session session) => _session = session;

    /// <summary>Whether this device is hosting: from <see cref="Session.StartHost"/> until <see cref="Stop"/>.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Also to connections that have no player yet.</summary>
    public void SendToAll<T>(T message) where T : IMessage<T>
    {
        var packet = Packet.Of(message);
        foreach (var connection in _connections)
            connection.Link.Send(packet);
    }

    /// <summary>Spawns the object on every client as the connection's own, and shows the connection everybody else's.</summary>
    public void AddPlayer(Connection connection, SceneObject player)
    {
        if (connection.Replica is not null)
            throw new InvalidOperationException($"Connection {connection.Id} has a player already.");

        var replica = new Replica(_session, ++_lastObjectId, player, connection) { IsOwned = connection.IsLocal };
        replica.Tell(component => component.OnStartServer());
        foreach (var other in _connections.Where(other => other.Replica is not null))
        {
            connection.Link.Send(other.Replica!.SpawnPacketFor(connection));
            other.Link.Send(replica.SpawnPacketFor(other));
        }

        connection.Replica = replica;
        connection.Link.Send(replica.SpawnPacketFor(connection));
    }

    /// <summary>Destroys the connection's player object on every device.</summary>
    public void RemovePlayer(Connection connection)
    {
        if (connection.Replica is not { } replica)
            return;

        SendToPlayers(Packet.Start(PacketKind.Despawn, replica.Id).ToArray());
        connection.Replica = null;
        _session.Client.Forget(replica);
        replica.Destroy();
    }

    /// <summary>Disconnects everybody.</summary>
    public void Stop()
    {
        if (!IsActive)
            return;

        IsActive = false;
        _session.transport?.Shutdown();
        while (_connections.Count > 0)
            Remove(_connections[^1]);

        _handlers.Clear();
    }

    internal void Start(Link ownClient)
    {
        IsActive = true;
        _nextConnectionId = 0;
        _connections.Add(new Connection(_nextConnectionId++, ownClient, isLocal: true));
        _session.OnStartServer();
    }

    internal void Accept(Link link)
    {
        if (IsActive && _connections.Count(connection => connection.IsOpen) < _session.maxConnections)
            _connections.Add(new Connection(_nextConnectionId++, link, isLocal: false));
        else
            link.Close();
    }

    internal Replica? FindReplica(int id)
    {
        foreach (var connection in _connections)
        {
            if (connection.Replica?.Id == id)
                return connection.Replica;
        }

        return null;
    }

    /// <summary>Changes go first, so that the call finds the fields as they were when it was made.</summary>
    internal void SendCall(Replica replica, byte[] packet)
    {
        SendChangesOf(replica);
        SendToPlayers(packet);
    }

    internal void SendChanges()
    {
        foreach (var connection in _connections)
        {
            if (connection.Replica is not { } replica)
                continue;

            if (replica.Object.IsGone())
                RemovePlayer(connection);
            else
                SendChangesOf(replica);
        }
    }

    private void SendChangesOf(Replica replica)
    {
        if (replica.HasChanges)
            SendToPlayers(replica.TakeChanges());
    }

    private void SendToPlayers(byte[] packet)
    {
        foreach (var connection in _connections)
        {
            if (connection.Replica is not null)
                connection.Link.Send(packet);
        }
    }

    private void Remove(Connection connection)
    {
        connection.Disconnect();
        _connections.Remove(connection);
        Log.Guard(() => _session.OnServerDisconnect(connection));
    }
}
