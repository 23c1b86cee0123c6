using Brinelle.Game.Backend;

namespace Brinelle.Game.Social;

/// <summary>Whether the server's answer holds an entry of a competition to show, and what to say when it does not.</summary>
public static class CompetitionEntryVisit
{
    /// <summary>No further entry is left to visit.</summary>
    public const string PoolExhaustedKey = "server_error_competition_pool_exhausted";

    /// <summary>The entry cannot be shown, though another one may be.</summary>
    public const string EntryUnavailableKey = "server_error_competition_entry_unavailable";

    /// <summary>The aquarium of the entry; null when the request failed or the answer holds no aquarium with an id.</summary>
    public static AquariumDTO? EntryOf(bool ok, CompetitionVisitDTO? visit) =>
        ok && visit is { aquarium: { id.Length: > 0 } entry } ? entry : null;

    /// <param name="errorKey">The text key of the cause; empty when none is known.</param>
    public static CompetitionVisitFailure FailureOf(string errorKey) => errorKey switch
    {
        EntryUnavailableKey => CompetitionVisitFailure.OfferAnotherEntry,
        "" => CompetitionVisitFailure.VisitIssue,
        _ => CompetitionVisitFailure.Explained,
    };
}

/// <summary>What the player is told when an entry of a competition cannot be shown.</summary>
public enum CompetitionVisitFailure
{
    /// <summary>This entry is gone, but others may be there: the player is asked whether to try another.</summary>
    OfferAnotherEntry,

    /// <summary>Nothing is known of the cause: the general word that the visit did not work.</summary>
    VisitIssue,

    /// <summary>The server named the cause, and its text says it.</summary>
    Explained,
}
