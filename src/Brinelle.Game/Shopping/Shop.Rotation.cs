/*
 * Decides which offers a section shows and which page of them is open. A refreshing section
 * shuffles its pool with a seed made from its name, next restock time and frequency, so a new
 * restock time leads to a new draw. Page turns meet in TurnPage, which counts the pages, stores
 * the index and rebuilds the cards.
 */
namespace Brinelle.Game.Shopping;

// Which offers a section shows: its rotation, and its pages.
public partial class Shop
{
    /// <summary>The same for the whole of a window, on every run and device.</summary>
    public static List<ShopItem> GetRefreshRotation(ShopSection section)
    {
        var seed = ShopSchedule.RotationSeed(section.sectionName, section.nextRefreshTime, section.refreshFrequency);
        if (section.cachedRotationSeed == seed && section.cachedRotation.Count > 0)
            return section.cachedRotation;

        // Shuffles a copy, so that the pool keeps its own order.
        var shuffled = new List<ShopItem>(section.itemPool);
        new SeededRandom(seed).Shuffle(shuffled);
        section.cachedRotationSeed = seed;
        return section.cachedRotation = [.. shuffled.Take(section.itemAmount)];
    }

    public static List<ShopItem> GetItemsToDisplay(ShopSection? section)
    {
        if (section?.itemPool is null)
            return [];

        // Either way this is the section's own list and not a copy, so callers must not change it.
        return section.doesRefresh ? GetRefreshRotation(section) : section.itemPool;
    }

    /// <summary>
    /// Rounds up: 13 offers at 6 a page give (13 + 5) / 6 = 3 pages. No offers still make 1 page.
    /// </summary>
    public static int GetTotalPages(int itemCount, int itemsPerPage) =>
        itemsPerPage <= 0 ? 1 : Math.Max(1, (itemCount + itemsPerPage - 1) / itemsPerPage);

    public static int GetTotalPagesFor(ShopSection? section) =>
        section is { isPaginated: true } ? GetTotalPages(GetItemsToDisplay(section).Count, section.itemsPerPage) : 1;

    public void NextPage(ShopSection section) => TurnPage(section, 1);

    public void PreviousPage(ShopSection section) => TurnPage(section, -1);

    [NamedSurface]
    public void NextPageByIndex(int sectionIndex) => TurnPageByIndex(sectionIndex, 1);

    [NamedSurface]
    public void PreviousPageByIndex(int sectionIndex) => TurnPageByIndex(sectionIndex, -1);

    private void TurnPageByIndex(int sectionIndex, int step)
    {
        if (shopSections.ElementAtOrDefault(sectionIndex) is { } section)
            TurnPage(section, step);
        else
            Log.Warning("invalid page index");
    }

    private void TurnPage(ShopSection section, int step)
    {
        if (!section.isPaginated)
            return;

        var pages = GetTotalPagesFor(section);
        section.currentPage = ShopSchedule.TurnedPage(section.currentPage, step, pages);
        DisplayShopItems(section);
    }
}
