/*
 * Counts once when the panel door announces that the social panel has opened; without a door
 * nothing is attached.
 */
namespace Brinelle.Game.Goals;

/// <summary>Find the way to other players' tanks.</summary>
public class OpenSocialPanelQuestTutorial : QuestType
{
    public override void SubscribeToEvents(Quest quest) => quest.Listen<Action>(
        quest.CountOnce,
        handler => PanelDoor.Instance?.onSocialPanelOpen += handler,
        handler => PanelDoor.Instance?.onSocialPanelOpen -= handler);
}
