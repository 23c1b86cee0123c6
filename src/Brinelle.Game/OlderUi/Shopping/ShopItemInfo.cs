using Brinelle.Game.Shopping;

namespace Brinelle.Game.OlderUi;

/// <summary>The older shop's pane that describes the chosen offer and sells it.</summary>
public sealed class ShopItemInfo : Component, IShopOfferPane
{
    private const float LargeIconScale = 2f;

    public CanvasText t_name = null!;
    public CanvasText t_desc = null!;
    public CanvasText t_stock = null!;
    public CanvasImage i_icon = null!;
    public CanvasButton b_buy = null!;

    private Vector2? _iconSize;
    private Picture? _defaultIcon;

    public ShopItemUIObject? shopItemUIObject { get; private set; }
    public ShopItem? item { get; private set; }

    public CanvasRect BuyButtonRect => b_buy.Rect;

    SceneObject IShopOfferPane.BuyButton => b_buy.Owner;

    public static string ResolveLocalizedDescription(ShopItem offer) => ShopPurchase.Description(offer);

    public void ResetData()
    {
        shopItemUIObject.OrNull()?.Deselect();
        shopItemUIObject = null;
        item = null;
        t_name.Text = "-";
        t_desc.Text = "";
        t_stock.Text = "";
        ShowIcon(null, isLarge: false);
        b_buy.Owner.SetActive(false);
    }

    public void SetData(ShopItem offer, ShopItemUIObject? card)
    {
        item = offer;
        shopItemUIObject = card;
        t_name.Text = $"{ShopPurchase.Title(offer)} {ShopPurchase.PackText(offer)}".TrimEnd();
        t_desc.Text = ResolveLocalizedDescription(offer);
        t_stock.Text = ShopPurchase.StockText(offer, card?.myShopSection);
        ShowIcon(offer.GetIcon(), ShopPurchase.HasLargeInfoIcon(offer));

        var (label, isUsable) = ShopPurchase.BuyLabel(offer);
        b_buy.Owner.SetActive(true);
        b_buy.Interactable = isUsable;
        b_buy.Owner.GetAllInChildren<CanvasText>().FirstOrDefault()?.Text = label;
    }

    [NamedSurface]
    public void TryBuy()
    {
        if (item is not { } offer || shopItemUIObject is not { } card)
            return;

        card.TryBuy(_ =>
        {
            // Shells are paid at the backend, and by its answer the player may have moved on.
            if (shopItemUIObject == card)
                SetData(offer, card);
        });
    }

    protected override void OnStarted() => ResetData();

    /// <summary>
    /// The shop clears the pane before it has ever started, so the icon's own look is noted at the first change.
    /// </summary>
    private void ShowIcon(Picture? icon, bool isLarge)
    {
        if (_iconSize is null)
            (_iconSize, _defaultIcon) = (i_icon.Rect.Size, i_icon.Picture);

        i_icon.Picture = icon ?? _defaultIcon;
        i_icon.Rect.Size = _iconSize.Value * (isLarge ? LargeIconScale : 1f);
        i_icon.Owner.SetActive(true);
    }
}
