/*
 * Reorders the rows of the current tab by a key and a direction. The named orders go through
 * OnChangeSortByValue, which turns an index into a key, except for maturity, which passes its key
 * to SortBy directly. The other tab's rows keep their order.
 */
using Brinelle.Game.Creatures.Ui;

namespace Brinelle.Game.OlderUi;

// The sort menu calls by index; the named orders are there for any other control that a scene binds.
public sealed partial class FishList
{
    public bool ascending = true;
    public CanvasImage sortByIcon = null!;
    public CanvasDropdown sortingDropDown = null!;

    public void OnChangeSortByValue(int index)
    {
        // An index without a key leaves the rows as they are.
        if (FishListing.SortKey(index) is { } key)
            SortBy(key);
    }

    [NamedSurface]
    public void ToggleSortBy()
    {
        ascending = !ascending;
        // Mirrors the icon vertically: -1 while ascending, 1 while descending.
        sortByIcon.Owner.LocalScale = new Vector3(1f, ascending ? -1f : 1f, 1f);
        // Sorts by the dropdown's value, which replaces an order set through one of the named
        // methods.
        OnChangeSortByValue(sortingDropDown.Value);
        PlayTabSound();
    }

    [NamedSurface]
    public void SortByRarity() => OnChangeSortByValue((int)FishOrder.Rarity);

    [NamedSurface]
    public void SortByHourlyIncome() => OnChangeSortByValue((int)FishOrder.HourlyIncome);

    [NamedSurface]
    public void SortBySellPrice() => OnChangeSortByValue((int)FishOrder.SellPrice);

    [NamedSurface]
    public void SortByTotalGenetics() => OnChangeSortByValue((int)FishOrder.TotalGenetics);

    [NamedSurface]
    public void SortBySize() => OnChangeSortByValue((int)FishOrder.Size);

    [NamedSurface]
    public void SortByFertility() => OnChangeSortByValue((int)FishOrder.Fertility);

    [NamedSurface]
    public void SortByFortune() => OnChangeSortByValue((int)FishOrder.Fortune);

    [NamedSurface]
    public void SortByMaturity() => SortBy(fish => fish.GrownRatio);

    private void SortBy(Func<FishListItem, float> key)
    {
        // Each row in turn becomes the last child, so the hidden template row ends up in front.
        // With T, A, B and the sorted order B, A, the steps give T, A, B and then T, B, A.
        foreach (var row in FishListing.Sort(RowsIn(CurrentContainer), key, ascending))
            row.Owner.SiblingIndex = CurrentContainer.Children.Count - 1;
    }
}
