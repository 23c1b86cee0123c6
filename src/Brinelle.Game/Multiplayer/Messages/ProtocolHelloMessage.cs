namespace Brinelle.Game.Multiplayer;

/// <summary>A client's first word to the host.</summary>
public sealed record ProtocolHelloMessage(int protocolVersion) : IMessage<ProtocolHelloMessage>
{
    public static ProtocolHelloMessage Read(WireReader reader) => new(reader.ReadCompactInt());

    public void Write(WireWriter writer) => writer.WriteCompactInt(protocolVersion);
}
