/*
 * Builds and redraws the card of each offer. BuildCard makes the element, enters it in
 * _cardsByItem and attaches its handlers once; RenderCard only sets what is shown, so it can run
 * again after a purchase without doubling a handler. The selection code uses the same dictionary
 * to mark the chosen card.
 */
namespace Brinelle.Game.Shopping.Ui;

// The card of an offer.
public partial class ShopPanelUITK
{
    private const string DecoCardClass = "shop-card--deco";
    private const float ItemNameMinSize = 12.8f;
    private const float ItemNameMaxSize = 19f;
    private const float ItemNameHeight = 64f;
    private const float DecoNameMinSize = 8f;
    private const float DecoNameMaxSize = 19f;
    private const float DecoNameWidth = 140f;
    private const float DecoNameHeight = 68f;

    /// <summary>
    /// One card for each offer: building another for the same offer replaces the entry, and later
    /// lookups reach only the newer card.
    /// </summary>
    private readonly Dictionary<ShopItem, Element> _cardsByItem = [];

    [Authored] private UiLayout _cardTemplate = null!;

    private static float ItemNameWidth => PlatformProfile.IsMobile ? 140f : 115f;

    private static void RenderName(Label label, ShopItem item)
    {
        label.Text = ShopPurchase.Title(item);
        // Decorations have their own card style, so their names are fitted to a different box and
        // may shrink further, to 8 instead of 12.8.
        if (item is DecorationShopItem)
            UitkTextFit.Fit(label, DecoNameMinSize, DecoNameMaxSize, DecoNameWidth, DecoNameHeight);
        else
            UitkTextFit.Fit(label, ItemNameMinSize, ItemNameMaxSize, ItemNameWidth, ItemNameHeight);
    }

    private Element BuildCard(ShopItem item, ShopSection section)
    {
        var card = _cardsByItem[item] = _cardTemplate.Build();
        card.SetClass(DecoCardClass, item is DecorationShopItem);
        RenderCard(card, item, section);

        var icon = card.Find("shop-card-icon");
        ShopCardMotion.CentreGlow(card.Find("shop-card-glow"), icon);
        ShopCardMotion.WiggleOnHover(card, icon);
        card.OnClick(() =>
        {
            // Read at the moment of the click, so a drag across the cards can keep its release
            // from selecting one.
            if (!_swipeSwallowsClick)
                SelectItem(item, section, card);
        });
        return card;
    }

    private void RenderCard(Element card, ShopItem item, ShopSection section)
    {
        RenderName(card.Find<Label>("shop-card-name"), item);
        card.Find<Label>("shop-card-price-amount").Text = ShopPurchase.PriceText(item);
        card.Find<Label>("shop-card-pack").Text = ShopPurchase.PackText(item);
        // Without an icon the card keeps the image it has, unlike the info pane, which clears its
        // own.
        if (item.GetIcon() is { } icon)
            card.Find("shop-card-icon").Style.BackgroundImage = icon;

        card.Find("shop-card-outofstock").SetDisplayed(ShopPurchase.IsOutOfStock(item, section));
        card.Find("shop-card-level-lock").SetDisplayed(ShopPurchase.IsLevelLocked(item));
        card.Find<Label>("shop-card-level-lock-level").Text = $"{item.GetMinLevelToUnlock()}";
        card.Find("shop-card-owned").SetDisplayed(ShopPurchase.IsOwned(item));
        card.Find("shop-card-owned-stamp").SetDisplayed(ShopPurchase.IsOwned(item));
        card.SetClass("is-selected", IsSelected(item));
        ApplyCardLock(card, item);
        ShopCardMotion.SetGlowShown(card.Find("shop-card-glow"), false);
    }
}
