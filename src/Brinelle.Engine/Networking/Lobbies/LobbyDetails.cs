namespace Brinelle.Engine.Networking;

/// <summary>A view of a lobby. That of the local user's own lobby is live; a search result stays as it was found.</summary>
public sealed class LobbyDetails(LobbyState? state)
{
    /// <summary>What the service last told of the lobby: its id, owner, members and attributes.</summary>
    public LobbyState? State { get; internal set; } = state;

    /// <summary>The user ids of its members, in the order they joined.</summary>
    public IReadOnlyList<string> Members => State?.Members ?? [];

    /// <summary>The attribute with the key, or null when the lobby has none.</summary>
    public LobbyAttribute? Attribute(string key) => State?.Attributes.FirstOrDefault(attribute => attribute.Key == key);
}
