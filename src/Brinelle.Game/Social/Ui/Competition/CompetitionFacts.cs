namespace Brinelle.Game.Social.Ui;

/// <summary>What the competition's window is drawn from: the running competition as its keeper knows it, at one moment.</summary>
/// <param name="State">The last standings fetched; null while none has been.</param>
/// <param name="IsReadOnly">Shown from the copy kept on the device, while the backend cannot be asked.</param>
/// <param name="StandingsAge">How long ago the standings were worked out; zero when they do not say.</param>
public sealed record CompetitionFacts(
    CompetitionConfigDTO Config,
    CompetitionStateDTO? State,
    CompetitionPhase Phase,
    bool IsReadOnly,
    bool IsSettled,
    bool IsTallying,
    bool EndedWithoutEntrants,
    bool MeetsLevelRequirement,
    int LikesRemainingToday,
    TimeSpan TimeRemaining,
    TimeSpan TimeUntilLikeReset,
    TimeSpan StandingsAge)
{
    /// <summary>Stands for an entrant count when there are no standings to count them.</summary>
    public const int EntrantsUnknown = -1;

    public bool HasLiveState => State != null;

    public CompetitionMeDTO? Me => State?.me;

    public CompetitionLeaderboardDTO? Board => State?.leaderboard;

    public int Entrants => Board?.entrantCount ?? EntrantsUnknown;

    /// <summary>Once the ranks are settled, the final one; until then the rank of the moment.</summary>
    public int RankToQuote => IsSettled && Me is { finalRank: > 0 } ? Me.finalRank : Me?.rank ?? 0;

    /// <summary>The player may go and look at the others' entries.</summary>
    public bool MayBrowse => !IsReadOnly && Phase == CompetitionPhase.Active;
}
