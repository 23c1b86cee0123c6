/*
 * Takes in what the host sends, once a frame from Session.OnFrame. Game messages are handled on
 * arrival, while packets about objects pass through a queue that empties only while the scene is
 * ready, so they keep their order among themselves. A malformed packet stops the client; another
 * exception is logged and the next packet follows.
 */
namespace Brinelle.Engine.Networking;

public sealed partial class SessionClient
{
    private readonly Dictionary<int, Action<WireReader>> _handlers = [];

    /// <summary>Packets about objects, in order, which wait here while the scene they belong in is loading.</summary>
    private readonly Queue<byte[]> _held = [];

    /// <summary>Holds until the client stops.</summary>
    public void Handle<T>(Action<T> handler) where T : IMessage<T> =>
        _handlers[Packet.IdOf<T>()] = reader =>
        {
            var message = T.Read(reader);
            // Checked before the handler runs, so a message with bytes left over never reaches
            // game code.
            reader.ExpectEnd();
            handler(message);
        };

    internal void Receive()
    {
        // The local copy lets the last check tell whether a handler has stopped the client or
        // started it on another link meanwhile.
        if (_link is not { } link)
            return;

        if (!IsConnected && link.State == LinkState.Open)
        {
            IsConnected = true;
            Log.Guard(_session.OnClientAuthenticated);
        }

        while (link.TryReceive(out var packet))
        {
            if (packet is [(byte)PacketKind.Message, ..])
                ReceivePacket(packet);
            else
                _held.Enqueue(packet);

            // Released after each packet, so if a message makes the scene ready, the older held
            // packets run before the next one is read.
            ReleaseHeld();
        }

        // The scene may have become ready without a new packet. A closed link is acted on only
        // now, after the packets that came before it closed.
        ReleaseHeld();
        if (_link == link && link.State == LinkState.Closed)
            Stop();
    }

    private void ReleaseHeld()
    {
        while (_held.Count > 0 && _session.IsSceneReady)
            ReceivePacket(_held.Dequeue());
    }

    private void ReceivePacket(byte[] packet)
    {
        try
        {
            Dispatch(new WireReader(packet));
        }
        catch (BadMessageException bad)
        {
            Log.Warning($"[Session] Leaving the host: {bad.Message}");
            Stop();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "a message from the host");
        }
    }

    private void Dispatch(WireReader reader)
    {
        var kind = (PacketKind)reader.ReadByte();
        var subject = reader.ReadInt();
        switch (kind)
        {
            case PacketKind.Message when _handlers.TryGetValue(subject, out var handler):
                handler(reader);
                break;
            case PacketKind.Spawn:
                Spawn(subject, reader);
                break;
            case PacketKind.Changes or PacketKind.RemoteCall or PacketKind.Command or PacketKind.Despawn:
                // An unknown id is no error: on the host, RemovePlayer has already forgotten the
                // replica when its own client reads the despawn packet.
                if (_replicas.TryGetValue(subject, out var replica) && replica.Object.Exists())
                    Apply(kind, replica, reader);
                break;
            default:
                throw new BadMessageException($"unexpected {kind} {subject}");
        }
    }

    private void Apply(PacketKind kind, Replica replica, WireReader reader)
    {
        // The host's client shares the server's replica, which already holds the new values, so
        // changes are read only on other devices.
        if (kind == PacketKind.Despawn)
            Forget(replica);
        else if (kind != PacketKind.Changes)
            replica.RunCall(reader, PacketKind.RemoteCall);
        else if (!_session.Server.IsActive)
            replica.ReadChanges(reader);
    }
}
