/*
 * Filters the rows by the search text and puts them in the chosen order. A search goes through
 * UpdateList, which makes the rows anew, and then sorts them; a sort alone only moves the rows
 * that are there. The sort buttons pass their order straight to SortBy and it is not remembered,
 * so the next search or change of direction goes back to the dropdown's choice.
 */
using Brinelle.Game.Sound;

namespace Brinelle.Game.Market;

// Searching and ordering the rows.
public sealed partial class MarketList
{
    public SceneObject? container;
    public bool ascending = true;
    public CanvasImage? sortByIcon;
    public CanvasDropdown? sortingDropDown;
    public CanvasInputField? SearchInputField;
    public CanvasButton? SearchButton;

    /// <summary>
    /// Each row in turn is sent to the end, so the rows finish in the list's order: for B, A, the A
    /// lands behind B.
    /// </summary>
    public static void ReorderEntries(List<IMarketListing> entries) =>
        entries.ForEach(entry => entry.Owner.SiblingIndex = int.MaxValue);

    public void OnSearchButtonClicked()
    {
        if (SearchInputField is null)
            SortAsChosen();
        else
            SearchFishList(SearchInputField.Text);
    }

    public void SearchFishList(string query)
    {
        UpdateList(MarketRules.Search(allFish, query));
        SortAsChosen();
    }

    public void OnChangeSortByValue(int selection)
    {
        // The dropdown's index is used as the MarketOrder number, so 2 sorts by SellPrice;
        // reordering either one without the other changes what a choice does.
        if (MarketRules.IsSortChoice(selection))
            SortBy((MarketOrder)selection);
    }

    [NamedSurface]
    public void ToggleSortBy()
    {
        // Flipped before SortAsChosen, since SortBy reads it.
        ascending = !ascending;
        sortByIcon?.Owner.LocalScale = sortByIcon.Owner.LocalScale with { Y = ascending ? -1f : 1f };
        SortAsChosen();
        AudioManager.Play(sounds => sounds.market.sortIcon);
    }

    [NamedSurface]
    public void SortByRarity() => SortBy(MarketOrder.Rarity);

    [NamedSurface]
    public void SortByHourlyIncome() => SortBy(MarketOrder.HourlyIncome);

    [NamedSurface]
    public void SortBySellPrice() => SortBy(MarketOrder.SellPrice);

    [NamedSurface]
    public void SortByMaturity() => SortBy(MarketOrder.Maturity);

    [NamedSurface]
    public void SortByTotalGenetics() => SortBy(MarketOrder.TotalGenetics);

    [NamedSurface]
    public void SortBySize() => SortBy(MarketOrder.Size);

    [NamedSurface]
    public void SortByFertility() => SortBy(MarketOrder.Fertility);

    [NamedSurface]
    public void SortByFortune() => SortBy(MarketOrder.Fortune);

    /// <summary>
    /// Children without a listing component are skipped, and with no container the result is empty.
    /// </summary>
    public List<IMarketListing> GetFishEntries() =>
        [.. container?.Children.Select(child => child.Get<IMarketListing>()).OfType<IMarketListing>() ?? []];

    private void SortAsChosen()
    {
        if (sortingDropDown is not null)
            OnChangeSortByValue(sortingDropDown.Value);
    }

    private void SortBy(MarketOrder order) => ReorderEntries(MarketRules.Sorted(GetFishEntries(), order, ascending));
}
