/*
 * Each onLootBubblePopped event counts one, whatever the bubble held, until the quest is finished
 * or released.
 */
using Brinelle.Game.Cleaning;

namespace Brinelle.Game.Goals;

/// <summary>Pop loot bubbles.</summary>
public class PopLootBubbleQuest : QuestType
{
    public override void SubscribeToEvents(Quest quest) => quest.Listen<Action<LootBubble>>(
        _ => quest.Count(),
        handler => Game.onLootBubblePopped += handler,
        handler => Game.onLootBubblePopped -= handler);
}
