namespace Brinelle.Game.Social.Ui;

/// <summary>Whether the player may like the competition entry on show, and if not, why.</summary>
public static class CompetitionLikeRules
{
    /// <param name="ownId">The player's own id; empty while it is not known.</param>
    /// <param name="entry">Whose entry is on show, and in which competition; null when nobody is visited.</param>
    /// <param name="takesLikes">A competition is known, running and live rather than shown from the device's copy.</param>
    /// <param name="runningId">The id of the competition known.</param>
    /// <param name="remaining">The likes left today.</param>
    public static VisitHudUITK.LikeBlock BlockOf(
        string? ownId,
        (string? OwnerId, string? CompetitionId)? entry,
        bool takesLikes,
        string? runningId,
        bool alreadyLiked,
        int remaining)
    {
        if (ownId is { Length: > 0 } && entry?.OwnerId == ownId)
            return VisitHudUITK.LikeBlock.OwnEntry;

        // An entry of an earlier competition can still be on show after the next one has begun.
        if (!takesLikes || (entry is { } shown && shown.CompetitionId != runningId))
            return VisitHudUITK.LikeBlock.Ended;

        if (alreadyLiked)
            return VisitHudUITK.LikeBlock.AlreadyLiked;

        return remaining > 0 ? VisitHudUITK.LikeBlock.None : VisitHudUITK.LikeBlock.BudgetSpent;
    }
}
