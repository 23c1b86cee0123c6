namespace Brinelle.Game.Multiplayer;

/// <summary>A chat message on its way to the host.</summary>
public sealed record ChatLine(string? username, string? message) : IMessage<ChatLine>
{
    public static ChatLine Read(WireReader reader) => new(reader.ReadText(), reader.ReadText());

    public void Write(WireWriter writer)
    {
        writer.WriteText(username);
        writer.WriteText(message);
    }
}
