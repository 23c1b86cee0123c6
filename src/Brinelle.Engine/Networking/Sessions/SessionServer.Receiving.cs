/*
 * Takes in what the clients send, once a frame from Session.OnFrame, emptying one connection's
 * queue before turning to the next. Dispatch hands each packet to a message handler, the session
 * or the sender's own replica. A malformed or oversized packet closes the sender's link, and
 * Receive then removes the connection; other exceptions are logged and the connection stays.
 */
namespace Brinelle.Engine.Networking;

public sealed partial class SessionServer
{
    private readonly Dictionary<int, Action<Connection, WireReader>> _handlers = [];

    /// <summary>Holds until the server stops. A message that has no handler drops its sender.</summary>
    public void Handle<T>(Action<Connection, T> handler) where T : IMessage<T> =>
        _handlers[Packet.IdOf<T>()] = (sender, reader) =>
        {
            var message = T.Read(reader);
            reader.ExpectEnd();
            handler(sender, message);
        };

    internal void Receive()
    {
        // Goes by index because connections are removed during the loop, which a foreach would not
        // survive.
        for (var i = 0; i < _connections.Count; i++)
        {
            var connection = _connections[i];
            while (connection.Link.TryReceive(out var packet))
                ReceiveFrom(connection, packet);

            // A handler may have stopped the server and emptied the list, hence the IsActive test.
            // Stepping back keeps the next connection from being skipped: removing index 1 of 3
            // moves index 2 to 1, and i goes to 0 and then 1 again.
            if (IsActive && !connection.IsOpen)
                Remove(_connections[i--]);
        }
    }

    private void ReceiveFrom(Connection sender, byte[] packet)
    {
        try
        {
            // Tested before anything is parsed; a packet of exactly the limit still passes.
            if (packet.Length > Packet.MaxBytesFromClient)
                throw new BadMessageException($"{packet.Length} bytes are too many");

            Dispatch(sender, new WireReader(packet));
        }
        catch (BadMessageException bad)
        {
            Log.Warning($"[Session] Dropping {sender.Address}: {bad.Message}");
            sender.Disconnect();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"a message from {sender.Address}");
        }
    }

    private void Dispatch(Connection sender, WireReader reader)
    {
        var kind = (PacketKind)reader.ReadByte();
        var subject = reader.ReadInt();
        switch (kind)
        {
            case PacketKind.Message when _handlers.TryGetValue(subject, out var handler):
                handler(sender, reader);
                break;
            case PacketKind.AddPlayer:
                _session.OnServerAddPlayer(sender);
                break;
            // Both kinds take the same path, since RunCall goes by the declared kind of the call
            // it finds and refuses one that is not a command.
            case PacketKind.Command or PacketKind.RemoteCall:
                RunCommand(sender, FindReplica(subject), reader);
                break;
            default:
                throw new BadMessageException($"unexpected {kind} {subject}");
        }
    }

    private static void RunCommand(Connection sender, Replica? target, WireReader reader)
    {
        // The object may have been removed while the command was on its way.
        if (target is null)
            return;

        // Ownership is decided by the connection the packet came in on, not by anything the packet
        // says.
        if (target.Connection != sender)
            throw new BadMessageException("a command for another player's object");

        target.RunCall(reader, PacketKind.Command);
    }
}
