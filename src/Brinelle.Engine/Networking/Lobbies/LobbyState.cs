namespace Brinelle.Engine.Networking;

/// <summary>A lobby at one moment, with its members in the order they came.</summary>
public sealed record LobbyState(
    string Id, int MaxMembers, string? OwnerId, IReadOnlyList<string> Members, IReadOnlyList<LobbyAttribute> Attributes);
