/*
 * Counts onLevelUp events and ignores the number they carry, so progress is not the level itself.
 */
namespace Brinelle.Game.Goals;

/// <summary>Reach new levels.</summary>
public class LevelUpQuest : QuestType
{
    public override void SubscribeToEvents(Quest quest) => quest.Listen<Action<int>>(
        _ => quest.Count(),
        handler => Game.onLevelUp += handler,
        handler => Game.onLevelUp -= handler);
}
