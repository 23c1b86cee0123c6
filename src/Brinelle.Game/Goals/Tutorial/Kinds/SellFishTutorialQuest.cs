/*
 * Counts a reported sale of any fish, since the handler ignores which one was sold.
 */
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Goals;

/// <summary>Sell a first fish.</summary>
public class SellFishTutorialQuest : QuestType
{
    public override void SubscribeToEvents(Quest quest) => quest.Listen<Action<Fish>>(
        _ => quest.CountOnce(),
        handler => Game.onFishSold += handler,
        handler => Game.onFishSold -= handler);
}
