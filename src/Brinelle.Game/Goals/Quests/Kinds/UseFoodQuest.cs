using Brinelle.Game.Creatures;

namespace Brinelle.Game.Goals;

/// <summary>Feed fish; every point of food eaten counts.</summary>
public class UseFoodQuest : QuestType
{
    public override void SubscribeToEvents(Quest quest) => quest.Listen<Action<Fish, int>>(
        (_, eaten) => quest.Count(eaten),
        handler => Game.onFeedFish += handler,
        handler => Game.onFeedFish -= handler);
}
