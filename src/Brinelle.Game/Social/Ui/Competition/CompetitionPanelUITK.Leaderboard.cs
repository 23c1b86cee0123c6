/*
 * Builds the standings list from a CompetitionStandingsView: a separator and rows for the leaders,
 * then the same for those around the player. The rows are made anew from a template at each render
 * and tracked in _lbRows, so that they can be taken out without touching the separators, which are
 * kept and moved. The two helpers at the top also serve the reward rows.
 */
namespace Brinelle.Game.Social.Ui;

// The standings: the leaders, then those around the player.
public sealed partial class CompetitionPanelUITK
{
    private const float SmallestCaption = 11f;

    private readonly List<Element> _lbRows = [];

    [Authored] private UiLayout? _rowTemplate;

    /// <summary>
    /// Clones the whole layout, then detaches the named element so that it can be placed in a list
    /// without the clone's root around it.
    /// </summary>
    private static Element TakeFrom(UiLayout template, string name)
    {
        var element = template.Clone().Find(name);
        element.RemoveFromParent();
        return element;
    }

    private static void MarkOwnRow(Element row, string markerName, bool isOwn)
    {
        row.SetClass("is-you", isOwn);
        SetShown(row.Find(markerName), isOwn);
    }

    private void RenderLeaderboard(CompetitionStandingsView standings)
    {
        RemoveLeaderboardRows();
        RenderLeaderboardCaptions(standings);
        // With three leaders and two lines around the player, the first separator goes to 0 and
        // its rows to 1 to 3; the returned 4 places the second separator, and its rows take 5 and
        // 6.
        var position = InsertSection(_sepTop, standings.Top, 0);
        InsertSection(_sepAround, standings.Around, position);
        SetShown(_lbEmpty, standings.ShowsEmpty);
        _lbEmpty.Text = standings.EmptyText;
    }

    private void ClearLeaderboard()
    {
        RemoveLeaderboardRows();
        Array.ForEach([_lbUpdated, _lbEntrants, _sepTop, _sepAround, _lbEmpty], element => SetShown(element, false));
    }

    private void RemoveLeaderboardRows()
    {
        _lbRows.ForEach(row => row.RemoveFromParent());
        _lbRows.Clear();
    }

    private void RenderLeaderboardCaptions(CompetitionStandingsView standings)
    {
        SetShown(_lbUpdated, standings.ShowsUpdated);
        SetShown(_lbEntrants, standings.ShowsEntrants);
        if (standings.ShowsUpdated)
        {
            _lbUpdated.Text = standings.UpdatedText;
            FitLabel(_lbUpdated, SmallestCaption);
        }

        if (standings.ShowsEntrants)
        {
            _lbEntrants.Text = standings.EntrantsText;
            FitLabel(_lbEntrants, SmallestCaption);
        }
    }

    /// <summary>Returns the position after the section.</summary>
    private int InsertSection(Element separator, List<CompetitionStandingsLine> lines, int position)
    {
        SetShown(separator, lines.Count > 0);
        // An empty section hides its separator and takes up no position.
        if (lines.Count == 0)
            return position;

        // The separator may still be in the list from the last render, so it is taken out before
        // the insertion to keep the positions right.
        separator.RemoveFromParent();
        _lbList.Insert(position++, separator);
        foreach (var line in lines)
            _lbRows.Add(_lbList.Insert(position++, BuildLeaderboardRow(line)));

        return position;
    }

    private Element BuildLeaderboardRow(CompetitionStandingsLine line)
    {
        // Needs the row template to be set; Render tells the view whether it is.
        var row = TakeFrom(_rowTemplate!, "comp-row");
        row.Find<Label>("comp-row-rank").Text = line.Rank;
        row.Find<Label>("comp-row-name").Text = line.Name;
        row.Find<Label>("comp-row-likes").Text = line.Likes;
        MarkOwnRow(row, "comp-row-you", line.IsMe);
        if (line.MedalClass is { } medal)
            row.AddClass(medal);

        return row;
    }
}
