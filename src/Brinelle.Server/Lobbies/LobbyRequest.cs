namespace Brinelle.Server.Lobbies;

/// <summary>What a visitor asks of the lobbies. Each operation reads only the members that it needs.</summary>
/// <param name="Number">Comes back in the reply.</param>
/// <param name="Limit">The size of a new lobby, or the most results of a search.</param>
/// <param name="Attributes">To write, or for a search to match.</param>
public sealed record LobbyRequest(
    int Number,
    string Operation,
    string? LobbyId = null,
    string? Bucket = null,
    int Limit = 0,
    bool IsListed = true,
    string? Target = null,
    List<LobbyAttribute>? Attributes = null,
    List<string>? RemovedKeys = null);
