namespace Brinelle.Game.Multiplayer;

/// <summary>Tells a client, by the key of a text, why the host is about to drop it.</summary>
public sealed record KickMessage(string? reasonKey) : IMessage<KickMessage>
{
    public static KickMessage Read(WireReader reader) => new(reader.ReadText());

    public void Write(WireWriter writer) => writer.WriteText(reasonKey);
}
