using Brinelle.Game.Core;
using Brinelle.Game.Shopping;

namespace Brinelle.Game.Goals;

/// <summary>Open the shop, whose button the quest unlocks.</summary>
public class OpenShopQuest : QuestType
{
    // At every set-up, because a language switch runs the step again and locks the HUD anew.
    public override void Setup(Quest quest)
    {
        HudDoor.Instance?.SetButtonInteractable(HudButton.Shop, true);
        TutorialSystem.Instance.OrNull()?.ShowClickHere(HudButton.Shop);
    }

    public override void SubscribeToEvents(Quest quest) =>
        quest.Listen<Action>(quest.CountOnce, handler => Shop.Instance.OnOpen += handler, handler =>
            Shop.Instance.OnOpen -= handler);
}
