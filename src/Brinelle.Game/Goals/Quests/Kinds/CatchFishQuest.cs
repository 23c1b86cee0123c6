using Brinelle.Game.Fishing;

namespace Brinelle.Game.Goals;

/// <summary>Catch fish on a trip; other catches do not count.</summary>
public class CatchFishQuest : QuestType
{
    public override void SubscribeToEvents(Quest quest) => quest.Listen<Action<FishingReward>>(
        won =>
        {
            if (won.fishType is not null)
                quest.Count();
        },
        handler => Game.onWinFishing += handler,
        handler => Game.onWinFishing -= handler);
}
