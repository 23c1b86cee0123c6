using Brinelle.Game.Hud;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Items;

// Dragging and discarding. The views report where the pointer is; what a drop means is decided here.
public partial class Inventory
{
    public Signal onItemDragStart = new();
    public Signal onItemDragEnd = new();

    public int lastHoveredSlotIndex { get; set; } = NoSlot;
    public bool hoveringTrash { get; set; }

    public void SetHoveredSlotIndex(int index) => lastHoveredSlotIndex = index;

    public void HandleDragEnd(int slotIndex)
    {
        if (ItemAt(slotIndex) is not { } dragged)
            return;

        // A drop on the trash is only that: were it to swap too, Yes would delete the other stack.
        if (hoveringTrash)
        {
            hoveringTrash = false;
            AskToDiscard(slotIndex, NotifyChanged);
            return;
        }

        if (lastHoveredSlotIndex == NoSlot || lastHoveredSlotIndex == slotIndex)
        {
            lastHoveredSlotIndex = NoSlot;
            return;
        }

        onItemDragEnd.Raise();
        if (ItemAt(lastHoveredSlotIndex) is { } target && CanStack(dragged, target))
            Stack(dragged, target);
        else
            Swap(slotIndex, lastHoveredSlotIndex);
        NotifyChanged();
    }

    public void RemoveItem(int slotIndex)
    {
        EmptySlot(slotIndex);
        NotifyChanged();
    }

    /// <summary>Throws a whole stack away if the player confirms. Refused during the tutorial, and for tools.</summary>
    public void AskToDiscard(int slotIndex, Action? onDiscarded)
    {
        if (ItemAt(slotIndex) is not { } item)
            return;

        if (ToolNeeds.IsMandatoryTutorial)
            Refuse("ui_cannot_remove_item_while_tutorial");
        else if (!RefusesAsTool(item))
            ConfirmDiscard(item, onDiscarded);
    }

    /// <summary>True, after telling the player so, for an item that must be kept.</summary>
    public static bool RefusesAsTool(InventoryItem? item)
    {
        if (item is not { IsTool: true })
            return false;

        Refuse("ui_cannot_remove_item");
        return true;
    }

    private static bool CanStack(InventoryItem dragged, InventoryItem target) =>
        target.FreeSpace > 0 && dragged.InventoryItemType.consumable && dragged.InventoryItemType.Is(target.InventoryItemType);

    private void ConfirmDiscard(InventoryItem item, Action? onDiscarded)
    {
        AudioManager.Play(sounds => sounds.toolbar.deleteWarning);
        PanelManager.Instance.ShowConfirmDialog(
            Localization.Text("ui_confirmdeleteitem_title"),
            Localization.Text("ui_confirmdeleteitem_content", $"{item.InventoryItemType.Name} x{item.Amount}"),
            confirmed =>
            {
                if (!confirmed)
                    return;

                RemoveItem(SlotOf(item));
                onDiscarded?.Invoke();
                AudioManager.Play(sounds => sounds.toolbar.deleteConfirm);
            });
    }

    private void Stack(InventoryItem dragged, InventoryItem target)
    {
        var moved = Math.Min(dragged.Amount, target.FreeSpace);
        target.Amount += moved;
        dragged.Amount -= moved;
        if (dragged.Amount <= 0)
            EmptySlot(SlotOf(dragged));
        ShowAgain(dragged);
        ShowAgain(target);
    }

    private void Swap(int from, int to)
    {
        var (dragged, displaced) = (ItemAt(from), ItemAt(to));
        inventoryData.SwapItems(from, to);
        inventorySlots[to].AssignOrUpdateInventoryItem(dragged);
        inventorySlots[from].AssignOrUpdateInventoryItem(displaced);
    }
}
