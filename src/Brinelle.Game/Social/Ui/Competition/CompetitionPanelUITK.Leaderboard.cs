using Brinelle.Game.Languages;

namespace Brinelle.Game.Social.Ui;

// The standings: the leaders, then those around the player.
public sealed partial class CompetitionPanelUITK
{
    private const float SmallestCaption = 11f;

    private static readonly string[] MedalClasses = ["is-gold", "is-silver", "is-bronze"];

    private readonly List<Element> _lbRows = [];

    [Authored] private UiLayout? _rowTemplate;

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

    private static List<CompetitionLeaderboardRowDTO> RowsNotAlreadyDrawn(
        List<CompetitionLeaderboardRowDTO>? rows, HashSet<int> drawnRanks) =>
        rows?.FindAll(row => row != null && drawnRanks.Add(row.rank)) ?? [];

    /// <summary>Returns the number of rows drawn.</summary>
    private int RenderLeaderboard(CompetitionLeaderboardDTO? board)
    {
        RemoveLeaderboardRows();
        RenderLeaderboardCaptions(board);
        if (_rowTemplate == null)
            board = null;

        HashSet<int> drawnRanks = [];
        var position = InsertSection(_sepTop, RowsNotAlreadyDrawn(board?.top, drawnRanks), 0);
        InsertSection(_sepAround, RowsNotAlreadyDrawn(board?.aroundMe, drawnRanks), position);

        SetShown(_lbEmpty, board != null && _lbRows.Count == 0);
        _lbEmpty.Text = Localized(board?.entrantCount > 0 ? _keyLbEmptyUnliked : _keyLbEmptyNone);
        return _lbRows.Count;
    }

    private void RemoveLeaderboardRows()
    {
        _lbRows.ForEach(row => row.RemoveFromParent());
        _lbRows.Clear();
    }

    private void RenderLeaderboardCaptions(CompetitionLeaderboardDTO? board)
    {
        SetShown(_lbUpdated, board?.updatedAtEpochMillis > 0);
        SetShown(_lbEntrants, board?.entrantCount > 0);
        if (board is { updatedAtEpochMillis: > 0 })
        {
            _lbUpdated.Text = UpdatedText(board);
            FitLabel(_lbUpdated, SmallestCaption);
        }

        if (board is { entrantCount: > 0 and var entrants })
        {
            _lbEntrants.Text = Localization.Text(entrants == 1 ? _keyEntrantsSingle : _keyEntrants, $"{entrants}");
            FitLabel(_lbEntrants, SmallestCaption);
        }
    }

    /// <summary>Returns the position after the section.</summary>
    private int InsertSection(Element separator, List<CompetitionLeaderboardRowDTO> rows, int position)
    {
        SetShown(separator, rows.Count > 0);
        if (rows.Count == 0)
            return position;

        separator.RemoveFromParent();
        _lbList.Insert(position++, separator);
        foreach (var row in rows)
            _lbRows.Add(_lbList.Insert(position++, BuildLeaderboardRow(row)));

        return position;
    }

    private Element BuildLeaderboardRow(CompetitionLeaderboardRowDTO entry)
    {
        var row = TakeFrom(_rowTemplate!, "comp-row");
        var name = (entry.username ?? "").Where(letter => letter is not ('<' or '>' or '\n'));
        row.Find<Label>("comp-row-rank").Text = $"#{entry.rank}";
        row.Find<Label>("comp-row-name").Text = string.Concat(name);
        row.Find<Label>("comp-row-likes").Text = $"{entry.likeCount}";
        MarkOwnRow(row, "comp-row-you", entry.isMe);
        if (MedalClasses.ElementAtOrDefault(entry.rank - 1) is { } medal)
            row.AddClass(medal);

        return row;
    }
}
