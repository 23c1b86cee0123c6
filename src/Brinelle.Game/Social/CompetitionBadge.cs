namespace Brinelle.Game.Social;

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
