/*
 * Keeps the row elements in step with the fish that a search returns. UpdateList drops the rows no
 * longer wanted, binds the surviving ones again, creates those that are missing and then puts them
 * in order. _rows holds the rows of both tabs, and a row's Container tells which view it belongs
 * to. When a row reports a sale or a move, TakeOut removes its fish from the list behind the tab,
 * and a moved fish gets a new row in the other view.
 */
namespace Brinelle.Game.Creatures.Ui;

// The rows of both tabs. A fish keeps its row from one search to the next, and sorting only moves rows.
public partial class FishListPanelUITK
{
    private readonly List<FishListRowUITK> _rows = [];

    [Authored] private UiLayout? _rowTemplate;

    [Authored]
    private Color[] _rarityColors =
        [Color.Parse("#657392"), Color.Parse("#33984B"), Color.Parse("#0098DC"), Color.Parse("#7A09FA"), Color.Parse("#FFA214")];

    private ScrollView _aquariumView = new();
    private ScrollView _storageView = new();

    /// <summary>The rows have been rebuilt, and have all left breeding mode.</summary>
    public event Action? OnListUpdated;

    /// <summary>In the order in which they were made, not that in which they are shown.</summary>
    public IReadOnlyList<FishListRowUITK> Rows => _rows;

    private ScrollView ActiveView => _isInStorage ? _storageView : _aquariumView;

    public void ResetFishList()
    {
        _rows.ForEach(row => row.Dispose());
        _rows.Clear();
        _aquariumView.ClearChildren();
        _storageView.ClearChildren();
    }

    /// <summary>
    /// Works from the front, so that the positions before the current one are already settled and
    /// only misplaced rows move. To turn A B C into C A B, C is inserted at 0; A and B then stand
    /// at 1 and 2 and are left alone.
    /// </summary>
    private static void Place(ScrollView view, List<FishListRowUITK> rows)
    {
        foreach (var (position, row) in rows.Index())
        {
            if (view.IndexOf(row.Root) != position)
                view.Insert(Math.Min(position, view.Children.Count), row.Root);
        }
    }

    /// <summary>
    /// SetData also sets the sell button's visibility, so the visit check must follow it to have
    /// the last word.
    /// </summary>
    private static void Bind(FishListRowUITK row, FishListItem item)
    {
        row.SetData(item);
        row.SetSellButtonVisible(FishListing.VisitedAquarium is null);
    }

    private void UpdateList(List<FishListItem> items)
    {
        var survivors = DropRowsNotAmong(items);
        var rows = new List<FishListRowUITK>(items.Count);
        foreach (var item in items)
        {
            // Taking the row out of the dictionary means that a second item with the same id gets
            // a row of its own instead of sharing this one.
            if (survivors.Remove(item.data.Id, out var row))
                Bind(row, item);
            else
                row = CreateEntry(item, ActiveView);

            if (row is not null)
                rows.Add(row);
        }

        Place(ActiveView, rows);
        ShowEmptyHint();
        OnListUpdated?.Invoke();
    }

    private Dictionary<Guid, FishListRowUITK> DropRowsNotAmong(List<FishListItem> items)
    {
        var wanted = items.Select(item => item.data.Id).Where(id => id != Guid.Empty).ToHashSet();
        var survivors = new Dictionary<Guid, FishListRowUITK>();
        // ToList copies the rows because Remove changes _rows during the loop. Going backwards
        // keeps the newest row of a repeated id: for rows 1, 2, 2 and wanted id 2, the last stays
        // and the other two go. Rows with an empty id are not in wanted, so they are rebuilt each
        // time.
        foreach (var row in _rows.Where(row => row.Container == ActiveView).Reverse().ToList())
        {
            if (row.selectedFish?.data.Id is not { } id || !wanted.Contains(id) || !survivors.TryAdd(id, row))
                Remove(row);
        }

        return survivors;
    }

    private FishListRowUITK? CreateEntry(FishListItem item, ScrollView view)
    {
        if (_rowTemplate is null)
            return null;

        var row = new FishListRowUITK(_rowTemplate, view, _rarityColors);
        Bind(row, item);
        row.OnSell += OnSell;
        row.OnSelect += OnSelectViewFishInAquarium;
        row.OnMovedToStorage += OnMovedToStorage;
        row.OnMovedToAquarium += OnMovedToAquarium;
        view.Add(row.Root);
        _rows.Add(row);
        return row;
    }

    private void Remove(FishListRowUITK row)
    {
        row.Dispose();
        row.Root.RemoveFromParent();
        _rows.Remove(row);
    }

    private void Reorder(Func<FishListItem, float> key) =>
        Place(ActiveView, FishListing.Sort(_rows.Where(row => row.Container == ActiveView), key, _ascending));

    private void ShowEmptyHint()
    {
        // Counts the fish before filtering, while the display below goes by the rows: three fish
        // that are all filtered out give the no-match text, not the empty one.
        var hasFish = (_isInStorage ? _storageFish : _instantiatedFish).Count > 0;
        var key = hasFish ? "ui_fishlist_nomatch" : _isInStorage ? "ui_fishlist_storageempty" : "ui_fishlist_empty";
        Find<LocalizedLabel>("fishlist-empty-text").SetKey(key);
        Find("fishlist-empty").SetDisplayed(ActiveView.Children.Count == 0);
    }

    private void OnSelectViewFishInAquarium() => Hide();

    private void OnSell(FishListRowUITK row) => TakeOut(row);

    private void OnMovedToStorage(FishListRowUITK row)
    {
        // TakeOut chooses the source list by isInstantiated, so it has to run before the item is
        // changed.
        if (TakeOut(row) is not { } item)
            return;

        item.instance = null;
        _storageFish.Add(item);
        CreateEntry(item, _storageView);
    }

    private void OnMovedToAquarium(FishListRowUITK row, FishListItem swimming)
    {
        if (TakeOut(row) is null)
            return;

        _instantiatedFish.Add(swimming);
        CreateEntry(swimming, _aquariumView);
    }

    /// <summary>The row's fish has left its list.</summary>
    private FishListItem? TakeOut(FishListRowUITK row)
    {
        if (row.selectedFish is not { } item)
            return null;

        (item.isInstantiated ? _instantiatedFish : _storageFish).Remove(item);
        Remove(row);
        ShowTotals();
        ShowEmptyHint();
        return item;
    }
}
