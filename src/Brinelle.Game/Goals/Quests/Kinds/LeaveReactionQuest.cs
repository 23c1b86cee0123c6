/*
 * Each onLeaveReaction event counts one, whatever scene object it passes, until the quest is
 * finished or released.
 */
namespace Brinelle.Game.Goals;

/// <summary>Leave reactions on other players' tanks.</summary>
public class LeaveReactionQuest : QuestType
{
    public override void SubscribeToEvents(Quest quest) => quest.Listen<Action<SceneObject>>(
        _ => quest.Count(),
        handler => Game.onLeaveReaction += handler,
        handler => Game.onLeaveReaction -= handler);
}
