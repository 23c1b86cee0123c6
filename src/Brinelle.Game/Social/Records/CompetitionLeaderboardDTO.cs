using Brinelle.Game.Backend;

namespace Brinelle.Game.Social;

/// <summary>The leading entries, and those near the player's own; the two lists may overlap.</summary>
public sealed class CompetitionLeaderboardDTO
{
    public List<CompetitionLeaderboardRowDTO>? top;
    public List<CompetitionLeaderboardRowDTO>? aroundMe;
    public int entrantCount;
    public long updatedAtEpochMillis;

    public DateTime UpdatedAt() => EpochTime.ToLocal(updatedAtEpochMillis);
}
