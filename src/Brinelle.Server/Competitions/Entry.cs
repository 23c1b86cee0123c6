namespace Brinelle.Server.Competitions;

/// <summary>One player's tank in a competition, with its standing.</summary>
public sealed record Entry
{
    public required string PlayerId { get; init; }
    public required string Username { get; init; }
    public required string AquariumId { get; init; }
    public int LikeCount { get; init; }

    /// <summary>From 1; of two entries with equal likes the earlier one leads.</summary>
    public int Rank { get; init; }
}
