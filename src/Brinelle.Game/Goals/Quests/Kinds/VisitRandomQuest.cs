/*
 * Counts one for each OnVisitRandom event; SocialManager.Instance must exist when the quest
 * attaches its handler and when it detaches it.
 */
using Brinelle.Game.Social;

namespace Brinelle.Game.Goals;

/// <summary>Visit strangers' tanks.</summary>
public class VisitRandomQuest : QuestType
{
    public override void SubscribeToEvents(Quest quest) => quest.Listen<Action<FriendData>>(
        _ => quest.Count(),
        handler => SocialManager.Instance.OnVisitRandom += handler,
        handler => SocialManager.Instance.OnVisitRandom -= handler);
}
