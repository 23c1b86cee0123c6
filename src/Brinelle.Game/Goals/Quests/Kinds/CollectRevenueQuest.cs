/*
 * Adds the coins of each onFishRevenueCollect event to progress, so one event of 40 coins advances
 * the quest by 40.
 */
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Goals;

/// <summary>Collect coins from fish.</summary>
public class CollectRevenueQuest : QuestType
{
    public override void SubscribeToEvents(Quest quest) => quest.Listen<Action<Fish, int>>(
        (_, coins) => quest.Count(coins),
        handler => Game.onFishRevenueCollect += handler,
        handler => Game.onFishRevenueCollect -= handler);
}
