namespace Brinelle.Game.Social.Ui;

/// <summary>The player's own entry: its standing, or the way in, or what bars it.</summary>
/// <param name="StandingText">Empty unless the standing shows.</param>
/// <param name="LockedText">Empty unless the entry is locked.</param>
public sealed record CompetitionEntryView(
    bool ShowsEmpty,
    bool ShowsStanding,
    string StandingText,
    bool ShowsEnter,
    bool ShowsLocked,
    string LockedText,
    bool ShowsSwap)
{
    /// <summary>
    /// An entry is made or swapped only while the competition runs or is about to; the level bars only a new entry, so an
    /// entrant below it may still swap.
    /// </summary>
    public static CompetitionEntryView Of(CompetitionFacts facts, CompetitionWords words)
    {
        var me = facts.Me;
        var mayAct = me != null
            && !facts.IsReadOnly
            && facts.Phase is CompetitionPhase.Upcoming or CompetitionPhase.Active;
        var entered = me is { entered: true };
        var outside = me is { entered: false };
        var locked = outside && !facts.MeetsLevelRequirement;
        var showsStanding = entered && facts.Entrants >= 0;
        return new(
            outside,
            showsStanding,
            showsStanding ? StandingOf(facts.RankToQuote, facts.Entrants, me!.likeCount, words) : "",
            mayAct && outside && !locked,
            locked,
            locked ? words.Text(words.Keys.Locked, $"{facts.Config.minLevel}") : "",
            mayAct && entered);
    }

    private static string StandingOf(int rank, int entrants, int likes, CompetitionWords words)
    {
        if (rank < 1 || entrants == 0)
            return words.OrKey(words.Keys.Unranked);

        var key = likes == 1 ? words.Keys.StandingSingle : words.Keys.Standing;
        return words.Text(key, $"{rank}", $"{entrants}", $"{likes}");
    }
}
