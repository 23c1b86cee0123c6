/*
 * Shows one shop offer as a card and turns clicks and hovering into a selection, a purchase or an
 * icon animation. Initialize has to run first, because UpdateUI, OnClick and TryBuy read shopItem,
 * which is null until then. UpdateUI redraws the card from the offer; ToggleLock runs it again,
 * and TryBuy hands it to ShopPurchase as a callback. A click passes the card to the ShopItemInfo
 * pane, whose buy action comes back to this card's TryBuy. While forceLocked is set, the card
 * ignores clicks and hovering and keeps its old texts.
 */
using Brinelle.Game.Shopping;
using Brinelle.Game.Sound;

namespace Brinelle.Game.OlderUi;

/// <summary>One offer's card in the older shop.</summary>
public sealed class ShopItemUIObject : Component, IHoverTarget, IShopCard
{
    private const float HoverScale = 1.2f;
    private const float HoverSeconds = 0.3f;
    private const float RockDegrees = 15f;
    private const float RockSeconds = 0.5f;
    private const float SettleSeconds = 0.4f;

    public CanvasText t_name = null!;
    public CanvasText t_price = null!;
    public CanvasText? t_pack;
    public CanvasImage t_icon = null!;
    public SceneObject outOfStockStamp = null!;
    public SceneObject alreadyOwnedStamp = null!;
    public SceneObject lockedByLevelUIObject = null!;
    public CanvasText text_lockLevel = null!;
    public SceneObject selectionGlow = null!;
    public SceneObject? lockedUIObject;

    /// <summary>
    /// The icon's scale before any hover, read in OnStarted; both hover animations are reckoned
    /// from it.
    /// </summary>
    private Vector3 _restScale = Vector3.One;

    public event Action<ShopItemUIObject>? itemBought;

    public ShopItem shopItem { get; private set; } = null!;
    public ShopSection? myShopSection { get; private set; }
    public bool forceLocked { get; private set; }

    public void Initialize(ShopItem offer, ShopSection? section)
    {
        shopItem = offer;
        myShopSection = section;
        UpdateUI();
    }

    public void UpdateUI()
    {
        // As a purchase callback this can run after the card has been destroyed. The check also
        // covers lockedUIObject, which may be null and is used below without a further test.
        if (IsDestroyed || lockedUIObject.IsGone())
            return;

        var isOwned = ShopPurchase.IsOwned(shopItem);
        // The overlay covers owned cards as well as locked ones, but only forceLocked ends the
        // redraw here. An owned card still gets its texts and its stamp.
        lockedUIObject.SetActive(forceLocked || isOwned);
        if (forceLocked)
            return;

        t_name.Text = ShopPurchase.Title(shopItem);
        t_price.Text = ShopPurchase.PriceText(shopItem);
        t_pack?.Text = ShopPurchase.PackText(shopItem);
        t_icon.Picture = shopItem.GetIcon();
        // Owned wins over sold out: an offer that is both shows only alreadyOwnedStamp.
        outOfStockStamp.SetActive(ShopPurchase.IsOutOfStock(shopItem, myShopSection) && !isOwned);
        lockedByLevelUIObject.SetActive(ShopPurchase.IsLevelLocked(shopItem));
        text_lockLevel.Text = $"{shopItem.GetMinLevelToUnlock()}";
        alreadyOwnedStamp.SetActive(isOwned);
    }

    public void ToggleLock(bool locked)
    {
        forceLocked = locked;
        UpdateUI();
    }

    public void Select() => selectionGlow.SetActive(true);

    public void Deselect() => selectionGlow.SetActive(false);

    public void OnClick()
    {
        // Owned and sold-out offers pass this check, so they can still be selected and described
        // in the pane.
        if (forceLocked || shopItem.isEventItem || ShopPurchase.IsLevelLocked(shopItem))
            return;

        // The old glow goes first: it may be this card's own.
        var shop = Shop.Instance;
        (shop.shopItemInfo as ShopItemInfo)?.SetData(shopItem, this);
        shop.selectedObject.OrNull()?.Deselect();
        Select();
        shop.selectedObject = this;
        AudioManager.Play(sounds => sounds.shop.select);
    }

    /// <summary>
    /// The result comes through onFinish, not a return value, because some payments wait for the
    /// backend. A caller must therefore check that its own state still fits when the callback runs,
    /// as ShopItemInfo does.
    /// </summary>
    public void TryBuy(Action<bool>? onFinish) =>
        ShopPurchase.TryBuy(shopItem, myShopSection, forceLocked, () => itemBought?.Invoke(this), UpdateUI, onFinish);

    public void OnPointerEnter(CanvasPointer pointer)
    {
        if (forceLocked)
            return;

        var icon = t_icon.Owner;
        // The rocking below loops without end, so it must be stopped before new tweens take over
        // the same icon.
        Tween.StopAll(icon);
        // The target is a multiple of the resting scale, not of the current one, so entering
        // repeatedly doesn't add up: a rest of 1 goes to 1.2 each time.
        icon.TweenScale(_restScale * HoverScale, HoverSeconds).WithEase(Ease.OutBack);
        icon.TweenLocalRotation(Quaternion.Euler(0f, 0f, RockDegrees), RockSeconds)
            .WithEase(Ease.InOutSine)
            .WithLoops(-1, yoyo: true);
        AudioManager.Play(sounds => sounds.shop.hover);
    }

    public void OnPointerExit(CanvasPointer pointer)
    {
        if (forceLocked)
            return;

        var icon = t_icon.Owner;
        Tween.StopAll(icon);
        icon.TweenScale(_restScale, SettleSeconds).WithEase(Ease.OutQuad);
        // Only the resting scale is remembered; the rotation goes back to identity, so an icon
        // laid out at an angle would lose it after a hover.
        icon.TweenLocalRotation(Quaternion.Identity, SettleSeconds).WithEase(Ease.OutQuad);
    }

    protected override void OnCreated() => Get<CanvasButton>()?.Clicked += OnClick;

    protected override void OnStarted() => _restScale = t_icon.Owner.LocalScale;
}
