/*
 * Points the marker at an item of one type and counts the first use of it. Setup opens the way and
 * fills an empty inventory, the listener passes each used item to OnUsed, and that clears the
 * marker again.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Goals;

/// <summary>Use an item of one type.</summary>
public class UseItemQuest : QuestType
{
    public InventoryItemType itemTypeToUse = null!;

    /// <summary>Gives one to a player who has none, so that the step can always be done.</summary>
    public bool giveItemFirst;

    public bool destroyClickHereOnComplete;

    public override string Description => Localization.Text(DescriptionKey, itemTypeToUse.Name);

    public override void Setup(Quest quest)
    {
        HudDoor.Instance?.SetButtonInteractable(HudButton.Shop, true);
        TutorialSystem.Instance.ShowClickHere(TutorialAnchors.InventoryItem(itemTypeToUse));
        if (giveItemFirst && Inventory.Instance.GetItemsOfType(itemTypeToUse).Count == 0)
            Inventory.Instance.TryAddItem(InventoryItem.Of(itemTypeToUse));
    }

    public override void SubscribeToEvents(Quest quest) => quest.Listen<Action<InventoryItem>>(
        item => OnUsed(quest, item),
        handler => Inventory.Instance.OnItemUsed += handler,
        handler => Inventory.Instance.OnItemUsed -= handler);

    private void OnUsed(Quest quest, InventoryItem item)
    {
        // Using something else neither counts nor hides the marker.
        if (!itemTypeToUse.Is(item.itemType))
            return;

        quest.CountOnce();
        // The next mandatory step starts through a wait, so hiding here cannot take away the
        // marker that it shows.
        TutorialSystem.Instance.HideClickHere();
        if (destroyClickHereOnComplete)
            TutorialSystem.Instance.DestroyClickHereMarker();
    }
}
