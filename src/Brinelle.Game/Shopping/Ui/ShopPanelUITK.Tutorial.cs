namespace Brinelle.Game.Shopping.Ui;

// What the tutorial needs: a lock onto one offer, and places to point at.
public partial class ShopPanelUITK
{
    public const string ForceLockedClass = "is-force-locked";

    private ShopItem? _tutorialItem;

    /// <summary>Lets the player buy only this offer; none lifts the lock. It outlives the window's closing.</summary>
    public void SetTutorialLock(ShopItem? onlyBuyable)
    {
        _tutorialItem = onlyBuyable;
        foreach (var (item, card) in _cardsByItem)
            ApplyCardLock(card, item);
        foreach (var tab in _tabs.Values)
            tab.PickingMode = onlyBuyable is null ? PickingMode.Hit : PickingMode.Ignore;
    }

    public bool IsTutorialLocked(ShopItem? item) => _tutorialItem is not null && item != _tutorialItem;

    public bool IsSelected(ShopItem? item) => item is not null && item == _selectedItem;

    /// <summary>Zero when the offer's card is not on the screen.</summary>
    public Rect GetItemScreenRect(ShopItem? item) =>
        UitkScreenUtils.ElementScreenRect(item is null ? null : _cardsByItem.GetValueOrDefault(item));

    public Rect GetBuyButtonScreenRect() => UitkScreenUtils.ElementScreenRect(Root.TryFind("shop-item-info-buy"));

    private void ApplyCardLock(Element card, ShopItem item)
    {
        var isLocked = IsTutorialLocked(item);
        card.SetClass(ForceLockedClass, isLocked);
        card.Find("shop-card-force-lock").SetDisplayed(isLocked || ShopPurchase.IsOwned(item));
    }
}
