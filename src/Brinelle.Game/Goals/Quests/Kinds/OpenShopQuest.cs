using Brinelle.Game.Core;
using Brinelle.Game.Shopping;

namespace Brinelle.Game.Goals;

/// <summary>Open the shop, whose button the quest unlocks.</summary>
public class OpenShopQuest : QuestType
{
    /// <summary>
    /// The offer that the next step buys. The coins become its price while the top bar still shows them, before the shop
    /// covers the bar, so that the bar and the shop never tell two balances.
    /// </summary>
    [Optional] public ShopItem? priceToHold;

    // At every set-up, because a language switch runs the step again and locks the HUD anew.
    public override void Setup(Quest quest)
    {
        HudDoor.Instance?.SetButtonInteractable(HudButton.Shop, true);
        TutorialSystem.Instance.OrNull()?.ShowClickHere(HudButton.Shop);
        if (priceToHold is not null && !quest.data.finished)
            Player.Instance.Money.CurrentValue = priceToHold.GetPrice();
    }

    public override void SubscribeToEvents(Quest quest) =>
        quest.Listen<Action>(quest.CountOnce, handler => Shop.Instance.OnOpen += handler, handler =>
            Shop.Instance.OnOpen -= handler);
}
