/*
 * Keeps one selected offer with its tile and draws the detail pane from it. A tile click goes
 * through SelectReward to Select, which resets the quantity and calls RenderInfo; that sets
 * _buyable, and UpdateBuyButton combines it with the unit count and the price into the button's
 * state. The buy button starts BuyChain, which buys one unit per step and redraws the offer after
 * each.
 */
using Brinelle.Game.Languages;
using Brinelle.Game.Shopping;
using Brinelle.Game.Shopping.Ui;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Goals.Ui;

// The selected offer, its pane, and buying it. The shop's rules hold here too, but nothing is ever out of stock.
public partial class SpecialEventPanelUITK
{
    private const string EmptyNamePlaceholder = "-";
    private const float InfoNameMinSize = 12f;

    [Authored] private Picture? _defaultItemIcon;

    private ShopItem? _selectedItem;
    private Element? _selectedTile;
    private QuantityPicker? _picker;
    private bool _buyable;

    /// <summary>
    /// Counts as one unit while SetUpShop has not yet made the picker.
    /// </summary>
    private int Units => _picker?.Units ?? 1;

    private bool IsPriceShown => _picker?.IsShown == true;

    private void SetUpShop()
    {
        BindButton("rewards-prev", () => TurnPage(-1));
        BindButton("rewards-next", () => TurnPage(1));
        BindButton("item-info-buy", () => BuyChain(_selectedItem, Units));
        _picker = new QuantityPicker(Root, "item-info", UpdateBuyButton);
    }

    private void SelectReward(ShopItem offer, Element tile)
    {
        // A locked tile still receives clicks; leaving here keeps the earlier selection and plays
        // no sound.
        if (ShopPurchase.IsLevelLocked(offer))
            return;

        Select(offer, tile);
        AudioManager.Play(sounds => sounds.shop.select);
    }

    private void Select(ShopItem? offer, Element? tile)
    {
        // The old tile must lose its mark before the fields are overwritten, since nothing points
        // to it afterwards.
        _selectedTile?.RemoveClass("is-selected");
        (_selectedItem, _selectedTile) = (offer, tile);
        tile?.AddClass("is-selected");
        _picker?.Reset();
        RenderInfo();
    }

    private void RenderInfo()
    {
        var offer = _selectedItem;
        var name = Find<Label>("item-info-name");
        name.Text = offer is null ? EmptyNamePlaceholder : ShopPurchase.Title(offer);
        UitkTextFit.Fit(name, InfoNameMinSize, UitkTextFit.Floor);
        Find("item-info").SetClass("is-empty", offer is null);
        Find<Label>("item-info-description").Text = offer is null ? "" : ShopPurchase.Description(offer);
        Find<Label>("item-info-stock").Text = "";

        var icon = Find("item-info-icon");
        SetIcon(icon, offer?.GetIcon() ?? _defaultItemIcon);
        icon.SetClass("is-large", ShopPurchase.HasLargeInfoIcon(offer));

        (Find<Label>("item-info-buy-label").Text, _buyable) = offer is null ? ("", false) : ShopPurchase.BuyLabel(offer);
        // Rendered before the "has-price" class is set, because IsPriceShown is read from the
        // picker. An offer that can't be bought is passed as null.
        _picker?.RenderQuantity(_buyable ? offer : null, section: null);
        Find("item-info-buy").SetClass("is-shown", offer is not null);
        Find("item-info-buy").SetClass("has-price", IsPriceShown);
        UpdateBuyButton();
    }

    /// <summary>Without a total on it the button stays enabled, and too dear an offer is refused when bought.</summary>
    private void UpdateBuyButton()
    {
        if (_selectedItem is not { } offer)
            return;

        SetIcon(Find("item-info-buy-price-icon"), CurrencyIcon(offer.currency));
        Find<Label>("item-info-buy-price-amount").Text = ShopPurchase.TotalPrice(offer, Units).FormatNumber();
        Find("item-info-buy").Enabled = _buyable && (!IsPriceShown || ShopPurchase.CanAfford(offer, Units));
    }

    /// <summary>
    /// Buys unit by unit, each step started by the success of the one before. With 3 units the
    /// calls get 3, 2, 1 and then 0, which ends the chain; if the second purchase fails, the first
    /// stays bought and the third is not tried.
    /// </summary>
    private void BuyChain(ShopItem? offer, int remaining)
    {
        if (offer is null || remaining <= 0)
            return;

        ShopPurchase.TryBuy(offer, section: null, onFinish: bought =>
        {
            RenderPurchase(offer);
            if (bought)
                BuyChain(offer, remaining - 1);
        });
    }

    private void RenderPurchase(ShopItem offer)
    {
        // The purchase may report back after the window was hidden.
        if (!IsShown)
            return;

        // _tiles holds the shown page only, so after a page turn there may be no match, and only
        // the pane is redrawn.
        foreach (var (_, tile) in _tiles.Where(entry => entry.Item == offer))
            FillTile(tile, offer);
        RenderInfo();
    }
}
