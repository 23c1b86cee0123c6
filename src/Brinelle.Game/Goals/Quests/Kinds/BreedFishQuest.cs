/*
 * Adds one to the quest's progress for each onBreed event, until the quest is finished or
 * released.
 */
namespace Brinelle.Game.Goals;

/// <summary>Breed fish.</summary>
public class BreedFishQuest : QuestType
{
    public override void SubscribeToEvents(Quest quest) => quest.Listen<Action>(
        () => quest.Count(),
        handler => Game.onBreed += handler,
        handler => Game.onBreed -= handler);
}
