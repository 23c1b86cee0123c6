/*
 * Counts once when a won fishing reward carries a fish type; a reward without one leaves the quest
 * as it was.
 */
using Brinelle.Game.Fishing;

namespace Brinelle.Game.Goals;

/// <summary>Catch a first fish.</summary>
public class CatchOneTutorialQuest : QuestType
{
    public override void SubscribeToEvents(Quest quest) => quest.Listen<Action<FishingReward>>(
        won =>
        {
            if (won.fishType is not null)
                quest.CountOnce();
        },
        handler => Game.onWinFishing += handler,
        handler => Game.onWinFishing -= handler);
}
