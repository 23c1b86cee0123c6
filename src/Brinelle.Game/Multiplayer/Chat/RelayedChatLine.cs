namespace Brinelle.Game.Multiplayer;

/// <summary>A chat message on its way from the host to everybody.</summary>
/// <param name="steamId">Whether the sender's account is known; the host never says so.</param>
/// <param name="senderIdentity">The network id of the sender's boat.</param>
public sealed record RelayedChatLine(ChatLine line, bool steamId, int senderIdentity) : IMessage<RelayedChatLine>
{
    public static RelayedChatLine Read(WireReader reader) => new(ChatLine.Read(reader), reader.ReadBool(), reader.ReadInt());

    public void Write(WireWriter writer)
    {
        line.Write(writer);
        writer.WriteBool(steamId);
        writer.WriteInt(senderIdentity);
    }
}
