namespace Brinelle.Engine.Networking;

/// <summary>Starts the packets of a session.</summary>
public static class Packet
{
    /// <summary>What a host accepts from a client: room for a profile picture.</summary>
    public const int MaxBytesFromClient = 256 * 1024;

    /// <summary>A whole session message of the type, which the other side hands to the handler for that type.</summary>
    public static byte[] Of<T>(T message) where T : IMessage<T>
    {
        var writer = Start(PacketKind.Message, IdOf<T>());
        message.Write(writer);
        return writer.ToArray();
    }

    /// <summary>A packet of the kind, ready for its body to be written.</summary>
    /// <param name="kind">What the packet carries, which tells the receiver how to read the rest.</param>
    /// <param name="subject">The id of the message type or of the object that the packet is about.</param>
    public static WireWriter Start(PacketKind kind, int subject)
    {
        var writer = new WireWriter();
        writer.WriteByte((byte)kind);
        writer.WriteInt(subject);
        return writer;
    }

    /// <summary>
    /// The id that a message type travels under: a hash of its name, so that every device agrees on it without a table.
    /// </summary>
    public static int IdOf<T>() => StableHash.Of(typeof(T).Name);
}
