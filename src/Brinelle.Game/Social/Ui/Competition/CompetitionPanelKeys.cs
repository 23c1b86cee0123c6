/*
 * Carries the text keys that the competition window's views turn into words. CompetitionPanelUITK
 * fills it once from its scene-authored strings and hands it to CompetitionWords, through which
 * records such as CompetitionClockLines and CompetitionEntryView pick a key for the case at hand.
 * Each key is required, so a new one does not compile until the panel supplies it.
 */
namespace Brinelle.Game.Social.Ui;

/// <summary>The text keys of what the competition's window shows, which a scene may replace.</summary>
public sealed record CompetitionPanelKeys
{
    public required string EndsIn { get; init; }
    public required string StartsIn { get; init; }
    public required string Tallying { get; init; }
    public required string Results { get; init; }
    public required string Standing { get; init; }
    /// <summary>
    /// Chosen when the entry has exactly one like; zero likes use the plural key.
    /// </summary>
    public required string StandingSingle { get; init; }
    public required string Unranked { get; init; }
    public required string Locked { get; init; }
    public required string LikesRemaining { get; init; }
    public required string LikesRemainingSingle { get; init; }
    public required string LikesReset { get; init; }
    public required string Updated { get; init; }
    public required string Entrants { get; init; }
    public required string EntrantsSingle { get; init; }
    public required string RewardTier { get; init; }
    public required string RewardTierSingle { get; init; }
    public required string RewardTierOpen { get; init; }
    public required string LbEmptyUnliked { get; init; }
    public required string LbEmptyNone { get; init; }
    public required string UnitDays { get; init; }
    public required string UnitHours { get; init; }
    public required string UnitMinutes { get; init; }
    public required string UnitSeconds { get; init; }
}
