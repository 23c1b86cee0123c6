namespace Brinelle.Game.Social;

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
