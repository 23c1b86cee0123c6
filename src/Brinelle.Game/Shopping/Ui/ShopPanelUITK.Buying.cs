/*
 * Keeps the shop's one selected offer and draws it in the info pane. A selection goes through
 * ChangeSelection to RenderInfo, then RenderBuyControls, and ends in UpdateBuyButton, which the
 * quantity picker also calls when its number changes. Buying runs from BuySelected into BuyChain,
 * whose callbacks redraw the card and the pane. SetUpInfoPane has to run first, since without a
 * picker a purchase is for one unit.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Shopping.Ui;

// The selected offer, its pane, and buying it.
public partial class ShopPanelUITK
{
    private const float InfoNameMinSize = 12f;
    private const float InfoNameMaxSize = 25.16f;

    private ShopItem? _selectedItem;
    private ShopSection? _selectedSection;
    private Element? _selectedCard;
    private QuantityPicker? _picker;
    /// <summary>
    /// Whether the offer itself may be bought now, balance left aside. UpdateBuyButton adds the
    /// balance, which depends on the quantity.
    /// </summary>
    private bool _buyable;
    private bool _priceShown;

    public static bool IsOnline => ServerAuthManager.IsOnline;

    public void SelectItem(ShopItem item, ShopSection? section, Element? card)
    {
        if (ShopPurchase.IsLevelLocked(item) || IsTutorialLocked(item))
            return;

        ChangeSelection(item, section, card);
        AudioManager.Play(sounds => sounds.shop.select);
    }

    public void ClearSelection() => ChangeSelection(null, null, null);

    public void RenderInfo()
    {
        // The selection lives in the fields, so skipping the drawing loses nothing, and a purchase
        // that ends after the window has closed can still call this.
        if (!IsShown)
            return;

        var item = _selectedItem;
        var name = Find<Label>("shop-item-info-name");
        name.Text = item is null ? "-" : ShopPurchase.Title(item);
        UitkTextFit.Fit(name, InfoNameMinSize, InfoNameMaxSize);
        Find("shop-item-info").SetClass("is-empty", item is null);
        Find<Label>("shop-item-info-description").Text = item is null ? "" : ShopPurchase.Description(item);
        Find<Label>("shop-item-info-stock").Text = ShopPurchase.StockText(item, _selectedSection);

        var icon = Find("shop-item-info-icon");
        icon.Style.BackgroundImage = item?.GetIcon();
        icon.SetClass("is-large", ShopPurchase.HasLargeInfoIcon(item));
        RenderBuyControls(item);
    }

    [NamedSurface]
    public void SetQuantity(int value) => _picker?.SetQuantity(value);

    public void BuySelected()
    {
        if (_selectedItem is not null && _selectedSection is not null)
            BuyChain(_selectedItem, _selectedSection, _selectedCard, _picker?.Units ?? 1);
    }

    /// <summary>Buys one unit after another until one is refused. It goes on even if the window closes meanwhile.</summary>
    public void BuyChain(ShopItem item, ShopSection section, Element? card, int remaining)
    {
        if (remaining <= 0)
            return;

        // Each unit is a purchase of its own, and the next starts only from onFinish, when the
        // result of the last is known. With 3 wanted, successes count down 2, 1, 0; a refusal
        // passes 0 and ends the chain, keeping the units already bought. The tutorial lock is
        // asked again for each unit.
        ShopPurchase.TryBuy(
            item,
            section,
            IsTutorialLocked(item),
            onBought: () => UitkJuice.Pulse(card?.Find("shop-card-icon"), "is-punched"),
            refreshUI: () => RenderPurchase(card, item, section),
            onFinish: bought =>
            {
                ShowPaymentWait(item);
                BuyChain(item, section, card, bought ? remaining - 1 : 0);
            });
        // A shell payment is usually still unanswered when TryBuy returns, so this redraw puts up
        // the waiting label and disables the button. The one in onFinish takes them away again.
        ShowPaymentWait(item);
    }

    /// <summary>The buy button says that the server is being waited for, from the payment until its answer.</summary>
    private void ShowPaymentWait(ShopItem item)
    {
        // The player may have selected another offer during the wait, and its pane has nothing to
        // show about this payment.
        if (IsShown && item == _selectedItem)
            RenderInfo();
    }

    public void UpdateCurrencyReadout(bool shells)
    {
        if (Player.Instance.OrNull() is not { } player)
            return;

        Find<Label>("shop-currency-amount").Text = (shells ? player.Shells : player.Money).CurrentValue.FormatNumber();
        Find("shop-footer").SetClass("is-shells", shells);
    }

    public void ApplyOnlineState()
    {
        // Coins can be spent offline, so the notice belongs to shell mode alone. The pane is
        // redrawn because RenderBuyControls lets shell offers be bought only while online.
        Find("shop-offline-notice").SetClass("is-shown", _shellMode && !IsOnline);
        RenderInfo();
    }

    private void SetUpInfoPane()
    {
        BindButton("shop-item-info-buy", BuySelected);
        // Created before the selection is cleared, so that the reset reaches it.
        _picker = new QuantityPicker(Root, "shop-item-info", UpdateBuyButton);
        ClearSelection();
    }

    private void ChangeSelection(ShopItem? item, ShopSection? section, Element? card)
    {
        // The old card's halo has to stop before the fields are overwritten, as _selectedCard is
        // the way to reach it.
        ShopCardMotion.SetGlowShown(_selectedCard?.Find("shop-card-glow"), false);
        (_selectedItem, _selectedSection, _selectedCard) = (item, section, card);
        ShopCardMotion.SetGlowShown(card?.Find("shop-card-glow"), true);
        foreach (var (offer, shown) in _cardsByItem)
            shown.SetClass("is-selected", offer == item);

        // Back to one unit before the pane is drawn, or the quantity chosen for the last offer
        // would carry over to this one.
        _picker?.Reset();
        RenderInfo();
    }

    private void RenderBuyControls(ShopItem? item)
    {
        var (label, isAllowed) = item is null ? ("", false) : ShopPurchase.BuyLabel(item);
        _buyable = item is not null && isAllowed
            && (item.currency != Currency.SHELLS || IsOnline)
            && !ShopPurchase.IsOutOfStock(item, _selectedSection);

        Find("shop-item-info-buy").SetClass("is-shown", item is not null);
        SetPriceShown(_buyable);
        Find<Label>("shop-item-info-buy-label").Text = label;
        // RenderQuantity may clamp the number without reporting a change, so UpdateBuyButton has
        // to follow it to price the right number of units. It also reads _priceShown, which is set
        // just above.
        _picker?.RenderQuantity(_buyable && _selectedSection is not null ? item : null, _selectedSection);
        UpdateBuyButton();
    }

    private void SetPriceShown(bool shown)
    {
        _priceShown = shown;
        Find("shop-item-info-buy").SetClass("has-price", shown);
    }

    private void UpdateBuyButton()
    {
        if (_selectedItem is not { } item)
            return;

        var units = _picker?.Units ?? 1;
        if (_priceShown)
            Find<Label>("shop-item-info-buy-price").Text = ShopPurchase.TotalPriceText(item, units);
        Find("shop-item-info-buy").Enabled = _buyable && ShopPurchase.CanAfford(item, units);
    }

    private void RenderPurchase(Element? card, ShopItem item, ShopSection? section)
    {
        if (card is not null && section is not null)
            RenderCard(card, item, section);
        RenderInfo();
    }

    private void OnItemBought(ShopItem item) => RenderPurchase(_cardsByItem.GetValueOrDefault(item), item, _selectedSection);

    private void OnCannotAfford(Currency currency)
    {
        // Only the currency that the footer shows is shaken, so a refusal in event currency does
        // nothing here.
        if (currency == (_shellMode ? Currency.SHELLS : Currency.MONEY))
            UitkJuice.Deny(Find("shop-currency"));
    }

    private void OnCurrencyChanged(int oldValue, int newValue)
    {
        UpdateCurrencyReadout(IsShellTab(_activeTab));
        // Refreshing clamps the quantity to the new balance and calls UpdateBuyButton, so the
        // total and the button follow.
        _picker?.Refresh();
    }

    private void OnLoggedInChanged(bool loggedIn) => ApplyOnlineState();
}
