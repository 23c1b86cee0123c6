namespace Brinelle.Engine.Networking;

/// <summary>A view of a lobby. That of the local user's own lobby is live; a search result stays as it was found.</summary>
public sealed class LobbyDetails(LobbyState? state)
{
    public LobbyState? State { get; internal set; } = state;

    public IReadOnlyList<string> Members => State?.Members ?? [];

    public LobbyAttribute? Attribute(string key) => State?.Attributes.FirstOrDefault(attribute => attribute.Key == key);
}
