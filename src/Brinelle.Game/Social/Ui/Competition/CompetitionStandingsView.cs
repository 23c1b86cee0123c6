namespace Brinelle.Game.Social.Ui;

/// <summary>The leaderboard: when it was worked out and how many entered, the leaders, then those around the player.</summary>
/// <param name="UpdatedText">Empty unless the time of the standings shows.</param>
/// <param name="EntrantsText">Empty unless the number of entrants shows.</param>
/// <param name="Around">The rows near the player's own, without any already among <paramref name="Top"/>.</param>
/// <param name="EmptyText">What the list says when it has no rows.</param>
public sealed record CompetitionStandingsView(
    bool ShowsUpdated,
    string UpdatedText,
    bool ShowsEntrants,
    string EntrantsText,
    List<CompetitionStandingsLine> Top,
    List<CompetitionStandingsLine> Around,
    bool ShowsEmpty,
    string EmptyText)
{
    public int RowCount => Top.Count + Around.Count;

    /// <param name="rowsDrawable">The window has a template for the rows; without one it draws none.</param>
    public static CompetitionStandingsView Of(CompetitionFacts facts, bool rowsDrawable, CompetitionWords words)
    {
        var board = facts.Board;
        var keys = words.Keys;
        var showsUpdated = board is { updatedAtEpochMillis: > 0 };
        var showsEntrants = board is { entrantCount: > 0 };
        var drawn = rowsDrawable ? board : null;
        HashSet<int> drawnRanks = [];
        var top = RowsNotAlreadyDrawn(drawn?.top, drawnRanks);
        var around = RowsNotAlreadyDrawn(drawn?.aroundMe, drawnRanks);
        return new(
            showsUpdated,
            showsUpdated ? UpdatedLineOf(facts, words) : "",
            showsEntrants,
            showsEntrants ? words.Counted(board!.entrantCount, keys.Entrants, keys.EntrantsSingle) : "",
            top,
            around,
            drawn != null && top.Count + around.Count == 0,
            words.OrKey(board?.entrantCount > 0 ? keys.LbEmptyUnliked : keys.LbEmptyNone));
    }

    public static string UpdatedLineOf(CompetitionFacts facts, CompetitionWords words) =>
        words.Text(words.Keys.Updated, words.Span(facts.StandingsAge));

    /// <summary>Each rank is drawn once: its first row stays, and later ones, also in the other list, are dropped.</summary>
    private static List<CompetitionStandingsLine> RowsNotAlreadyDrawn(
        List<CompetitionLeaderboardRowDTO>? rows, HashSet<int> drawnRanks) =>
        rows?.FindAll(row => row != null && drawnRanks.Add(row.rank)).ConvertAll(CompetitionStandingsLine.Of) ?? [];
}
