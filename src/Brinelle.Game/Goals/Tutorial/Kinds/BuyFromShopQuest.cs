using Brinelle.Game.Core;
using Brinelle.Game.Languages;
using Brinelle.Game.Shopping;
using Brinelle.Game.Shopping.Ui;

namespace Brinelle.Game.Goals;

/// <summary>Buy one offer, to which the shop is locked meanwhile.</summary>
public class BuyFromShopQuest : QuestType
{
    public ShopItem shopItem = null!;

    /// <summary>Makes sure that the player can pay, and has nothing left to spend astray.</summary>
    public bool resetPlayerMoneyToItemPrice;

    public override string Description => Localization.Text(DescriptionKey, shopItem.GetName());

    public override void Setup(Quest quest)
    {
        HudDoor.Instance?.SetButtonInteractable(HudButton.Shop, true);
        TutorialSystem.Instance.ShowClickHere(TutorialAnchors.ShopItem(shopItem));
        if (resetPlayerMoneyToItemPrice)
            Player.Instance.Money.CurrentValue = shopItem.GetPrice();

        // The step before ends by opening the shop, so that opening is already past.
        LockShop(quest);
    }

    public override void SubscribeToEvents(Quest quest)
    {
        quest.Listen<Action>(() => LockShop(quest), handler => Shop.Instance.OnOpen += handler, handler =>
            Shop.Instance.OnOpen -= handler);
        quest.Listen<Action<ShopItem>>(
            _ => OnBought(quest), handler => Shop.Instance.OnItemBought += handler, handler =>
                Shop.Instance.OnItemBought -= handler);
    }

    private static void OnBought(Quest quest)
    {
        quest.CountOnce();
        LockShopTo(null);
        TutorialSystem.Instance.HideClickHere();

        // The next step points at the purchase, which the open shop would cover.
        TutorialSystem.Instance.Wait(0f, () => PanelDoor.Instance?.CloseButton());
    }

    private static void LockShopTo(ShopItem? offer)
    {
        UITKPanels.Get<ShopPanelUITK>()?.SetTutorialLock(offer);
        Shop.Instance.SetTutorialLock(offer);
    }

    private void LockShop(Quest quest) => LockShopTo(quest.data.finished ? null : shopItem);
}
