/*
 * Adds one to the quest's progress for each onReceiveReaction event, until the quest is finished
 * or released.
 */
namespace Brinelle.Game.Goals;

/// <summary>Get reactions from visitors.</summary>
public class ReceiveReactionQuest : QuestType
{
    public override void SubscribeToEvents(Quest quest) => quest.Listen<Action>(
        () => quest.Count(),
        handler => Game.onReceiveReaction += handler,
        handler => Game.onReceiveReaction -= handler);
}
