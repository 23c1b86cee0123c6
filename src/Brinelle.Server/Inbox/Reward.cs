namespace Brinelle.Server.Inbox;

/// <summary>One attachment of a mail.</summary>
/// <param name="RewardId">The decoration or item type; unused for money and shells.</param>
public sealed record Reward(RewardKind RewardType, int RewardAmount, string? RewardId = null);
