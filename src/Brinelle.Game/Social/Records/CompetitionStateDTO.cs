namespace Brinelle.Game.Social;

/// <summary>The current competition as one player sees it. What the reply left out is null.</summary>
public sealed class CompetitionStateDTO
{
    public CompetitionConfigDTO? competition;
    public CompetitionMeDTO? me;
    public CompetitionLeaderboardDTO? leaderboard;
    public List<RewardTierDTO>? rewardTiers;
}
