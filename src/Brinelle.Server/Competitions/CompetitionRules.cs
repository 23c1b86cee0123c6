namespace Brinelle.Server.Competitions;

/// <summary>The terms that every competition runs on.</summary>
public sealed record CompetitionRules
{
    public bool Enabled { get; init; } = true;
    public int MinLevel { get; init; } = 3;
    public int DailyLikeLimit { get; init; } = 10;
    public int ShellsForALike { get; init; } = 1;

    public IReadOnlyList<RewardTier> RewardTiers { get; init; } =
        [new(1, 1, 300), new(2, 3, 150), new(4, 10, 60), new(11, 100, 20)];

    public int PrizeFor(int rank) =>
        RewardTiers.FirstOrDefault(tier => tier.RankFrom <= rank && rank <= tier.RankTo)?.Shells ?? 0;

    /// <summary>The experience at which a player reaches <see cref="MinLevel"/>, on the game's curve.</summary>
    public int MinXp() =>
        Enumerable.Range(1, Math.Max(0, MinLevel)).Sum(level => (int)MathF.Round((MathF.Pow(level, 1.8f) * 0.1f + 1) * 100));
}
