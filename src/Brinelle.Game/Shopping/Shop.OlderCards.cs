using Brinelle.Game.Goals.Ui;

namespace Brinelle.Game.Shopping;

// The older canvas shop's cards, with each section's pages and countdown.
public partial class Shop
{
    [Optional] public Template? shopItemUIObject;
    [Optional] public Template? shopDecoUIObject;

    private ShopItem? _tutorialOffer;

    /// <summary>The card that was clicked last.</summary>
    public IShopCard? selectedObject { get; set; }

    private IEnumerable<IShopCard> Cards =>
        shopSections.SelectMany(section => section.container?.GetAllInChildren<IShopCard>(includeInactive: true) ?? []);

    public static void ClearShopItems(ShopSection section) => section.container?.DestroyChildren();

    public static void UpdatePageIndicator(ShopSection section, int totalPages) =>
        section.pageIndicatorText?.Text = $"{section.currentPage + 1}/{totalPages}";

    public void Refresh()
    {
        foreach (var card in Cards)
            card.UpdateUI();
    }

    /// <summary>Locks the cards of all other offers; with none, no card is locked.</summary>
    public void SetTutorialLock(ShopItem? onlyOffer)
    {
        _tutorialOffer = onlyOffer;
        foreach (var card in Cards)
            ApplyTutorialLock(card);
    }

    /// <summary>What to press next to buy an offer: its card, then the buy button. Zero while neither is shown.</summary>
    public Rect GetNextStepScreenRect(ShopItem offer)
    {
        var target = shopItemInfo?.item == offer
            ? shopItemInfo.BuyButton
            : Cards.FirstOrDefault(card => card.shopItem == offer)?.Owner;
        return target is { IsActive: true } ? target.CanvasRect.ScreenArea : Rect.Zero;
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

    public void SpawnShopItemUI(ShopSection section, ShopItem offer)
    {
        if ((offer is DecorationShopItem ? shopDecoUIObject : shopItemUIObject) is not { } template)
            return;

        var card = template.Create<IShopCard>(section.container);
        card.Initialize(offer, section);
        ApplyTutorialLock(card);
    }

    private static bool HasEnoughOffers(ShopSection section)
    {
        if (section.itemPool is not { Count: > 0 })
            return false;

        if (!section.doesRefresh || section.itemPool.Count >= section.itemAmount)
            return true;

        Log.Error("Not enough items in section: " + section.sectionName);
        return false;
    }

    /// <summary>Every section with a refresh frequency counts down alike, whether it draws offers or restocks them.</summary>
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

    private void ApplyTutorialLock(IShopCard card) =>
        card.ToggleLock(_tutorialOffer is not null && card.shopItem != _tutorialOffer);

    private void WireOlderPageButtons()
    {
        foreach (var section in shopSections.Where(section => section.isPaginated))
        {
            WirePageButton(section.nextPageButton, () => NextPage(section));
            WirePageButton(section.previousPageButton, () => PreviousPage(section));
        }
    }
}
