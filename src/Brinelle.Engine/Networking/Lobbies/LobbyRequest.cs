namespace Brinelle.Engine.Networking;

/// <summary>A request as the lobby service reads it. Each operation fills only the members that it needs.</summary>
internal sealed record LobbyRequest(string Operation, string? LobbyId = null)
{
    public int Number { get; init; }
    public string? Bucket { get; init; }
    public int Limit { get; init; }
    public bool IsListed { get; init; }
    public string? Target { get; init; }
    public IReadOnlyList<LobbyAttribute>? Attributes { get; init; }
    public IReadOnlyList<string>? RemovedKeys { get; init; }
}
