namespace Brinelle.Game.Social;

/// <summary>What the competition's tile shows, and what, if anything, asks for the player's attention.</summary>
public static class CompetitionTile
{
    private static readonly TimeSpan EndingSoonWithin = TimeSpan.FromHours(24);

    /// <summary>A version of the game that is too old hides the competition; the device's copy of it is read-only.</summary>
    public static CompetitionTileState StateOf(CompetitionPhase phase, bool versionAllowed, bool servedFromDisk) => phase switch
    {
        CompetitionPhase.None => CompetitionTileState.Hidden,
        _ when !versionAllowed => CompetitionTileState.Hidden,
        _ when servedFromDisk => CompetitionTileState.OfflineCached,
        CompetitionPhase.Upcoming => CompetitionTileState.Upcoming,
        CompetitionPhase.Active => CompetitionTileState.Active,
        _ => CompetitionTileState.Results,
    };

    /// <summary>The first thing worth a dot: results, a new competition, then what the player can still do in it.</summary>
    /// <param name="resultsSeen">The results have been seen, or were read before they were final.</param>
    /// <param name="entered">Whether the player has entered; null while the backend has not said.</param>
    public static CompetitionBadge BadgeOf(
        CompetitionTileState state,
        CompetitionPhase phase,
        bool resultsSeen,
        bool startSeen,
        bool? entered,
        int likesRemaining,
        TimeSpan timeRemaining)
    {
        if (state is CompetitionTileState.Hidden or CompetitionTileState.OfflineCached)
            return CompetitionBadge.None;
        if (phase == CompetitionPhase.Results && !resultsSeen)
            return CompetitionBadge.UnseenResults;
        if (!startSeen)
            return CompetitionBadge.NewCompetition;
        if (phase != CompetitionPhase.Active || entered is not { } hasEntered)
            return CompetitionBadge.None;
        if (hasEntered)
            return likesRemaining > 0 ? CompetitionBadge.UnusedLikes : CompetitionBadge.None;

        return timeRemaining <= EndingSoonWithin ? CompetitionBadge.EndingSoon : CompetitionBadge.NotEntered;
    }
}

/// <summary>What the social panel's competition tile shows.</summary>
public enum CompetitionTileState
{
    Hidden,
    Upcoming,
    Active,
    Results,

    /// <summary>Known only from the device's cache, so nothing can be done in it.</summary>
    OfflineCached,
}

/// <summary>Why the competition asks for the player's attention.</summary>
public enum CompetitionBadge
{
    None,
    UnseenResults,
    NewCompetition,
    EndingSoon,
    NotEntered,
    UnusedLikes,
}
