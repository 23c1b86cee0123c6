/*
 * Each onNewFishDiscovered event counts one, whatever species and data it carries; Quest.Count
 * ignores it once the quest is finished.
 */
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Goals;

/// <summary>Add species to the fishdex.</summary>
public class DiscoverNewFishQuest : QuestType
{
    public override void SubscribeToEvents(Quest quest) => quest.Listen<Action<FishType, FishData>>(
        (_, _) => quest.Count(),
        handler => Game.onNewFishDiscovered += handler,
        handler => Game.onNewFishDiscovered -= handler);
}
