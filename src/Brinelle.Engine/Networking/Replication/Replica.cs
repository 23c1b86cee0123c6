/*
 * Turns the state and calls of one spawned object into packets and back. The host makes a replica
 * in SessionServer.AddPlayer and shares it with its own client; another device builds a copy from
 * the spawn packet. SpawnPacketFor pairs with MakeCopy and ReadEveryField, TakeChanges with
 * ReadChanges, StartCall with RunCall, and both sides of a pair must keep the same order.
 */
namespace Brinelle.Engine.Networking;

/// <summary>This device's copy of a spawned object: ties its networked components to the session.</summary>
internal sealed class Replica
{
    private const ulong EveryField = ulong.MaxValue;

    private readonly Session _session;
    private readonly List<NetworkedComponent> _components;

    public Replica(Session session, int id, SceneObject target, Connection? connection)
    {
        _session = session;
        Id = id;
        Object = target;
        Connection = connection;
        // Packets identify a component only by its position in this list, so host and clients need
        // the same components in the same order. Inactive ones count too, or switching one off
        // would shift those after it.
        _components = target.GetAllInChildren<NetworkedComponent>(includeInactive: true);
        foreach (var component in _components)
            component.Replica = this;
    }

    public int Id { get; }
    public SceneObject Object { get; }

    /// <summary>Null on a device that is not the host.</summary>
    public Connection? Connection { get; }

    public bool IsOwned { get; set; }

    public bool HasChanges => _components.Exists(static component => component.ChangeMask != 0);

    public void Tell(Action<NetworkedComponent> callback)
    {
        foreach (var component in _components)
            Log.Guard(() => callback(component));
    }

    public void Destroy()
    {
        foreach (var component in _components)
            component.Replica = null;

        // The object may be gone already, as when SendChanges finds it destroyed and removes the
        // player.
        if (Object.Exists())
            Object.Destroy();
    }

    public byte[] SpawnPacketFor(Connection receiver)
    {
        var packet = Packet.Start(PacketKind.Spawn, Id);
        // The change masks stay set here, so a pending change still goes out to the other clients.
        packet.WriteBool(receiver == Connection);
        Pose.Of(Object).Write(packet);
        foreach (var component in _components)
            component.WriteFields(packet, EveryField);

        return packet.ToArray();
    }

    public void ReadEveryField(WireReader reader)
    {
        foreach (var component in _components)
            component.ReadFields(reader, EveryField);
    }

    public byte[] TakeChanges()
    {
        var packet = Packet.Start(PacketKind.Changes, Id);
        foreach (var component in _components)
        {
            // A mask of 0 is written too, because ReadChanges reads one per component: masks 0 and
            // 5 go out as 0, then 5 and its fields. Clearing the mask makes this packet the only
            // carrier of these changes.
            packet.WriteCompact(component.ChangeMask);
            component.WriteFields(packet, component.ChangeMask);
            component.ChangeMask = 0;
        }

        return packet.ToArray();
    }

    public void ReadChanges(WireReader reader)
    {
        foreach (var component in _components)
            component.ReadFields(reader, reader.ReadCompact());
    }

    public WireWriter StartCall(NetworkCall call)
    {
        var packet = Packet.Start(call.Kind, Id);
        packet.WriteByte((byte)_components.IndexOf(call.Component));
        packet.WriteByte((byte)call.Component.Calls.IndexOf(call));
        return packet;
    }

    public void SendCall(NetworkCall call, byte[] packet)
    {
        // The owner sends commands through its client half, even on the host, where they cross the
        // local link. Remote calls need a Connection, which only the host's replicas have.
        if (call.Kind == PacketKind.Command && IsOwned)
            _session.Client.Send(packet);
        else if (call.Kind == PacketKind.RemoteCall && Connection is not null)
            _session.Server.SendCall(this, packet);
        else
            Log.Warning($"[Session] {call.Name} is not this device's to send for {Object}");
    }

    /// <summary>Runs the call that the packet names with the value that follows.</summary>
    /// <param name="reader">The packet, read past its kind and its object's id.</param>
    /// <param name="expected">Commands on the host, remote calls on a client.</param>
    public void RunCall(WireReader reader, PacketKind expected)
    {
        // Reads the two positions in the order StartCall wrote them. One out of range yields null
        // and so a BadMessageException, on which the host drops the sender and a client leaves.
        var call = _components.ElementAtOrDefault(reader.ReadByte())?.Calls.ElementAtOrDefault(reader.ReadByte())
            ?? throw new BadMessageException("no such call");
        if (call.Kind == expected)
        {
            call.Run(reader);
            return;
        }

        Log.Error(
            call.Kind == PacketKind.Command ? $"Command {call.Name} called on client." : $"RPC {call.Name} called on server.");
        throw new BadMessageException("a call came to the wrong side");
    }
}
