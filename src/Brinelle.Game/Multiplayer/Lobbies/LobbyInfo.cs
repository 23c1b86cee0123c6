namespace Brinelle.Game.Multiplayer;

/// <summary>A lobby as it was when it was read. Its id is also the code that players type to join.</summary>
public sealed record LobbyInfo(string Id, string Name, int Max, int Current, string? OwnerId, string? Icon, string? Map);
