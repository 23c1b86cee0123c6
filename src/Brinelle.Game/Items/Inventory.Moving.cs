/*
 * Decides what the end of a drag does to the slots, and asks before a stack is thrown away. The
 * views keep the hovered slot and the trash flag up to date, and HandleDragEnd reads both, lets
 * DropRules choose and carries out the choice. Stacking and swapping happen at once, while a
 * discard waits for the player's answer in a dialog.
 */
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Items;

// Dragging and discarding. The views report where the pointer is; what a drop means is decided here.
public partial class Inventory
{
    public Signal onItemDragStart = new();
    /// <summary>
    /// HandleDragEnd raises it only for a stack or a swap, before the slots change, so listeners
    /// still see the old contents.
    /// </summary>
    public Signal onItemDragEnd = new();

    public int lastHoveredSlotIndex { get; set; } = NoSlot;
    public bool hoveringTrash { get; set; }

    public void SetHoveredSlotIndex(int index) => lastHoveredSlotIndex = index;

    public void HandleDragEnd(int slotIndex)
    {
        var dragged = ItemAt(slotIndex);
        var target = ItemAt(lastHoveredSlotIndex);
        var stacks = dragged is not null && target is not null && DropRules.Stacks(
            StackKind.Of(dragged.InventoryItemType), StackKind.Of(target.InventoryItemType), target.FreeSpace);
        var drop = DropRules.Of(dragged is not null, hoveringTrash, slotIndex, lastHoveredSlotIndex, stacks);
        if (drop == DropRules.Drop.Discard)
        {
            // Cleared before the dialog opens, or the next drag could end as a discard too.
            hoveringTrash = false;
            AskToDiscard(slotIndex, NotifyChanged);
        }
        else if (drop == DropRules.Drop.PutBack)
        {
            lastHoveredSlotIndex = NoSlot;
        }
        else if (drop != DropRules.Drop.Nothing)
        {
            onItemDragEnd.Raise();
            // The rules give Stack only when both items are there. A swap may have an empty
            // target.
            if (drop == DropRules.Drop.Stack)
                Stack(dragged!, target!);
            else
                Swap(slotIndex, lastHoveredSlotIndex);
            NotifyChanged();
        }
    }

    public void RemoveItem(int slotIndex)
    {
        EmptySlot(slotIndex);
        NotifyChanged();
    }

    /// <summary>Throws a whole stack away if the player confirms. Refused during the tutorial, and for tools.</summary>
    public void AskToDiscard(int slotIndex, Action? onDiscarded)
    {
        // On an empty slot nothing happens. onDiscarded runs only after a confirmed removal, not
        // after a refusal or a no.
        if (ItemAt(slotIndex) is not { } item)
            return;

        switch (DropRules.OfDiscarding(ToolNeeds.IsMandatoryTutorial, item.IsTool))
        {
            case DropRules.Discarding.RefuseInTutorial:
                Refuse("ui_cannot_remove_item_while_tutorial");
                break;
            case DropRules.Discarding.RefuseTool:
                Refuse("ui_cannot_remove_item");
                break;
            default:
                ConfirmDiscard(item, onDiscarded);
                break;
        }
    }

    /// <summary>True, after telling the player so, for an item that must be kept.</summary>
    public static bool RefusesAsTool(InventoryItem? item)
    {
        if (item is not { IsTool: true })
            return false;

        Refuse("ui_cannot_remove_item");
        return true;
    }

    private void ConfirmDiscard(InventoryItem item, Action? onDiscarded)
    {
        AudioManager.Play(sounds => sounds.toolbar.deleteWarning);
        PanelDoor.Instance?.ShowConfirmDialog(
            Localization.Text("ui_confirmdeleteitem_title"),
            Localization.Text("ui_confirmdeleteitem_content", $"{item.InventoryItemType.Name} x{item.Amount}"),
            confirmed =>
            {
                if (!confirmed)
                    return;

                // The slot is looked up from the item now, because the stack may have moved while
                // the dialog was open.
                RemoveItem(SlotOf(item));
                onDiscarded?.Invoke();
                AudioManager.Play(sounds => sounds.toolbar.deleteConfirm);
            });
    }

    private void Stack(InventoryItem dragged, InventoryItem target)
    {
        // With 7 dragged onto a stack with room for 5, 5 move and 2 stay in the old slot. Only a
        // stack that runs out empties its slot.
        var moved = DropRules.Moved(dragged.Amount, target.FreeSpace);
        target.Amount += moved;
        dragged.Amount -= moved;
        if (dragged.Amount <= 0)
            EmptySlot(SlotOf(dragged));
        ShowAgain(dragged);
        ShowAgain(target);
    }

    private void Swap(int from, int to)
    {
        // Both items are read before anything is written, or the first assignment would overwrite
        // the displaced one. That one is null when the target was empty, which makes the swap a
        // move.
        var (dragged, displaced) = (ItemAt(from), ItemAt(to));
        inventoryData.SwapItems(from, to);
        inventorySlots[to].AssignOrUpdateInventoryItem(dragged);
        inventorySlots[from].AssignOrUpdateInventoryItem(displaced);
    }
}
