namespace Brinelle.Game.Social.Ui;

/// <summary>
/// Everything that the competition's window shows, worked out from the competition at one moment; the window only
/// builds its elements from it.
/// </summary>
public sealed record CompetitionView(
    string Name,
    string Theme,
    CompetitionEntryView Entry,
    CompetitionVisitCardView VisitCard,
    CompetitionStandingsView Standings,
    List<CompetitionRewardLine> Rewards,
    CompetitionVeil Veil,
    CompetitionClockLines Clock)
{
    public bool StandingsOnScreen => Veil == CompetitionVeil.Results;

    /// <param name="fetchFailed">The window's last request for the standings failed.</param>
    /// <param name="rowsDrawable">The window has a template for the leaderboard's rows.</param>
    public static CompetitionView Of(CompetitionFacts facts, bool fetchFailed, bool rowsDrawable, CompetitionWords words)
    {
        var standings = CompetitionStandingsView.Of(facts, rowsDrawable, words);
        var veil = VeilOf(facts, fetchFailed, standings.RowCount);
        return new(
            facts.Config.name?.Get() ?? "",
            facts.Config.description?.Get() ?? "",
            CompetitionEntryView.Of(facts, words),
            CompetitionVisitCardView.Of(facts, words),
            standings,
            CompetitionRewardLine.LinesOf(facts, words),
            veil,
            CompetitionClockLines.Of(facts, veil == CompetitionVeil.Results, words));
    }

    /// <summary>
    /// Offline wins over all; an ended competition is still counting while its standings are missing, unless nobody
    /// entered at all.
    /// </summary>
    public static CompetitionVeil VeilOf(CompetitionFacts facts, bool fetchFailed, int rowsDrawn)
    {
        var ended = facts.Phase == CompetitionPhase.Results;
        if (facts.IsReadOnly || (!facts.HasLiveState && fetchFailed))
            return CompetitionVeil.Offline;
        if (facts.IsTallying || (ended && rowsDrawn == 0 && !facts.EndedWithoutEntrants))
            return CompetitionVeil.Tallying;

        return ended ? CompetitionVeil.Results : CompetitionVeil.None;
    }
}
