namespace Brinelle.Engine.Networking;

/// <summary>Starts the packets of a session.</summary>
public static class Packet
{
    /// <summary>What a host accepts from a client: room for a profile picture.</summary>
    public const int MaxBytesFromClient = 256 * 1024;

    public static byte[] Of<T>(T message) where T : IMessage<T>
    {
        var writer = Start(PacketKind.Message, IdOf<T>());
        message.Write(writer);
        return writer.ToArray();
    }

    /// <param name="subject">The id of the message type or of the object that the packet is about.</param>
    public static WireWriter Start(PacketKind kind, int subject)
    {
        var writer = new WireWriter();
        writer.WriteByte((byte)kind);
        writer.WriteInt(subject);
        return writer;
    }

    public static int IdOf<T>() => StableHash.Of(typeof(T).Name);
}
