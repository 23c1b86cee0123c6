namespace Brinelle.Game.Goals;

/// <summary>Open the shop, whose button the quest unlocks.</summary>
public class OpenShopQuest : QuestType
{
    public override void SubscribeToEvents(Quest quest)
    {
        HUDManager.Instance.OrNull()?.SetButtonInteractable(HudButton.Shop, true);
        quest.Listen<Action>(quest.CountOnce, handler => Shop.Instance.OnOpen += handler, handler => Shop.Instance.OnOpen -= handler);
    }
}
