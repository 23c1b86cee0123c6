using Brinelle.Game.Breeding.Ui;
using Brinelle.Game.Creatures.Ui;

namespace Brinelle.Game.OlderUi;

// Each tab has a container, and in it a hidden row that is copied for every fish.
public sealed partial class FishList
{
    public SceneObject container = null!;
    public SceneObject storageContainer = null!;
    public SceneObject fishUIObject = null!;
    public SceneObject fishUIObjectStorage = null!;

    /// <summary>A container's rows have been made anew, and are not yet sorted.</summary>
    public event Action? OnListUpdated;

    /// <summary>The rows of both tabs.</summary>
    public List<FishListEntryUIObject> Rows => [.. RowsIn(container), .. RowsIn(storageContainer)];

    IEnumerable<IFishRow> IBreedingFishList.Rows => Rows;

    private SceneObject CurrentContainer => _isInStorage ? storageContainer : container;

    public void ResetFishList() => Rows.ForEach(Remove);

    private static List<FishListEntryUIObject> RowsIn(SceneObject holder) =>
        holder.GetAllInChildren<FishListEntryUIObject>(includeInactive: true).FindAll(row => row.selectedFish is not null);

    // It leaves its container at once, as the rows that replace it are sorted within the frame.
    private static void Remove(FishListEntryUIObject row)
    {
        row.Owner.SetActive(false);
        row.Owner.SetParent(null);
        row.Owner.Destroy();
    }

    private void UpdateList(List<FishListItem> items)
    {
        RowsIn(CurrentContainer).ForEach(Remove);
        items.ForEach(CreateEntry);
        OnListUpdated?.Invoke();
    }

    private void CreateEntry(FishListItem item)
    {
        var copy = item.isInstantiated ? fishUIObject.Copy(container) : fishUIObjectStorage.Copy(storageContainer);
        copy.SetActive(true);
        var row = copy.Get<FishListEntryUIObject>()!;
        row.SetData(item);
        row.OnSell += OnSell;
        row.OnSelect += OnSelectViewFishInAquarium;
        row.OnMovedToStorage += OnMovedToStorage;
        row.OnMovedToAquarium += OnMovedToAquarium;
        row.sellButton.Owner.SetActive(FishListing.VisitedAquarium is null);
    }

    void IBreedingFishList.Close() => fishPanel.SetActive(false);

    private void OnSelectViewFishInAquarium() => fishPanel.SetActive(false);

    private void OnSell(FishListEntryUIObject row) => TakeOut(row);

    private void OnMovedToStorage(FishListEntryUIObject row)
    {
        if (TakeOut(row) is not { } item)
            return;

        item.instance = null;
        _storageFish.Add(item);
        CreateEntry(item);
    }

    private void OnMovedToAquarium(FishListEntryUIObject row, FishListItem newFishListItem)
    {
        if (TakeOut(row) is null)
            return;

        _instantiatedFish.Add(newFishListItem);
        CreateEntry(newFishListItem);
    }

    /// <summary>The row's fish has left its list.</summary>
    private FishListItem? TakeOut(FishListEntryUIObject row)
    {
        if (row.selectedFish is not { } item)
            return null;

        (item.isInstantiated ? _instantiatedFish : _storageFish).Remove(item);
        if (row.Exists())
            Remove(row);

        UpdateIncome();
        UpdateFishCount();
        return item;
    }
}
