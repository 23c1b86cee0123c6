/*
 * Carries a player's name and a connected flag; Read takes the two values in the order in which
 * Write puts them.
 */
namespace Brinelle.Game.Multiplayer;

/// <summary>Tells everybody that a player has come.</summary>
public sealed record ConnectMessage(string? username, bool connected) : IMessage<ConnectMessage>
{
    public static ConnectMessage Read(WireReader reader) => new(reader.ReadText(), reader.ReadBool());

    public void Write(WireWriter writer)
    {
        writer.WriteText(username);
        writer.WriteBool(connected);
    }
}
