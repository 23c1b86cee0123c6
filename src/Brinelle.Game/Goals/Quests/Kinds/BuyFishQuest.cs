/*
 * Adds one to the quest's progress for each onFishBoughtOnline event, until the quest is finished
 * or released.
 */
namespace Brinelle.Game.Goals;

/// <summary>Buy fish from other players.</summary>
public class BuyFishQuest : QuestType
{
    public override void SubscribeToEvents(Quest quest) => quest.Listen<Action>(
        () => quest.Count(),
        handler => Game.onFishBoughtOnline += handler,
        handler => Game.onFishBoughtOnline -= handler);
}
