namespace Brinelle.Game.Shopping;

// The older canvas shop's cards, with each section's pages and countdown.
public partial class Shop
{
    [Optional] public Template? shopItemUIObject;
    [Optional] public Template? shopDecoUIObject;

    /// <summary>The card that was clicked last.</summary>
    public ShopItemUIObject? selectedObject { get; set; }

    public static void ClearShopItems(ShopSection section) => section.container?.DestroyChildren();

    public static void UpdatePageIndicator(ShopSection section, int totalPages) =>
        section.pageIndicatorText?.Text = $"{section.currentPage + 1}/{totalPages}";

    public void Refresh()
    {
        foreach (var card in shopSections.SelectMany(section => section.container?.Children ?? []))
            card.Get<ShopItemUIObject>()?.UpdateUI();
    }

    public void DisplayShopItems(ShopSection section)
    {
        if (section.container is null)
            return;

        ClearShopItems(section);
        if (!HasEnoughOffers(section))
        {
            UpdatePageIndicator(section, 1);
            return;
        }

        IEnumerable<ShopItem> offers = GetItemsToDisplay(section);
        var pages = GetTotalPagesFor(section);
        if (section.isPaginated)
        {
            section.currentPage = Math.Clamp(section.currentPage, 0, pages - 1);
            offers = offers.Skip(section.currentPage * section.itemsPerPage).Take(section.itemsPerPage);
        }

        foreach (var offer in offers)
            SpawnShopItemUI(section, offer);
        UpdatePageIndicator(section, pages);
    }

    public void SpawnShopItemUI(ShopSection section, ShopItem offer) =>
        (offer is DecorationShopItem ? shopDecoUIObject : shopItemUIObject)
            ?.Create<ShopItemUIObject>(section.container).Initialize(offer, section);

    private static bool HasEnoughOffers(ShopSection section)
    {
        if (section.itemPool is not { Count: > 0 })
            return false;

        if (!section.doesRefresh || section.itemPool.Count >= section.itemAmount)
            return true;

        Log.Error("Not enough items in section: " + section.sectionName);
        return false;
    }

    private static void UpdateCountdown(ShopSection section, DateTime now) => section.countDown?.Text =
        section.refreshFrequency > 0f ? QuestTexts.Countdown("ui_quest_countdown_refresh", section.nextRefreshTime - now) : "";

    /// <summary>A button to which content has bound a call is left alone.</summary>
    private static void WirePageButton(CanvasButton? button, Action turn)
    {
        if (button is not { Clicked.Calls: [] })
            return;

        button.Clicked.ClearListeners();
        button.Clicked += turn;
    }

    private void WireOlderPageButtons()
    {
        foreach (var section in shopSections.Where(section => section.isPaginated))
        {
            WirePageButton(section.nextPageButton, () => NextPage(section));
            WirePageButton(section.previousPageButton, () => PreviousPage(section));
        }
    }
}
