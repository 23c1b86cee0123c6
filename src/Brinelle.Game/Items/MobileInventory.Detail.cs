/*
 * Shows the item of a tapped slot on a card and runs the card's use and discard buttons. A tap on
 * a filled slot sets selectedSlotIndex and selectedItem together, and the buttons act on them;
 * hiding the card resets both. The highlight of the slots follows the card.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Fishing;
using Brinelle.Game.Items.Ui;

namespace Brinelle.Game.Items;

// The canvas card of the tapped slot.
public partial class MobileInventory
{
    public SceneObject? itemDetailPanel;
    public CanvasImage itemIcon = null!;
    public CanvasText itemName = null!;
    public CanvasText itemDescription = null!;
    public CanvasText itemAmount = null!;
    public CanvasButton useButton = null!;
    public CanvasButton discardButton = null!;
    public CanvasButton closeDetailButton = null!;

    public int selectedSlotIndex { get; private set; } = NoSlot;
    public InventoryItem? selectedItem { get; private set; }
    public CanvasRect UseButtonRect => useButton.Rect;

    public void OnSlotClicked(int slotIndex)
    {
        if (ItemAt(slotIndex) is { } item)
        {
            (selectedSlotIndex, selectedItem) = (slotIndex, item);
            ShowItemDetailPanel(item, slotIndex);
        }
        else if (inventorySlots.ContainsKey(slotIndex))
        {
            // An empty slot closes the card; an index without a holder changes nothing.
            HideItemDetailPanel();
        }
    }

    public void ShowItemDetailPanel(InventoryItem item, int slotIndex)
    {
        if (itemDetailPanel is null)
            return;

        var type = item.InventoryItemType;
        useButton.Owner.SetActive(type is not BaitItemType);
        itemDetailPanel.SetActive(true);
        itemIcon.Picture = type.icon;
        itemName.Text = type.Name;
        itemDescription.Text = type.Description;
        itemAmount.Text = $"x{item.Amount}";
        itemAmount.Owner.SetActive(type.consumable);
        useButton.Interactable = true;
        discardButton.Interactable = !item.IsTool;
        HighlightSlot(slotIndex);
    }

    public void HideItemDetailPanel()
    {
        itemDetailPanel?.SetActive(false);
        (selectedSlotIndex, selectedItem) = (NoSlot, null);
        UnhighlightAllSlots();
    }

    public void HighlightSlot(int slotIndex)
    {
        foreach (var (index, slot) in inventorySlots)
            (slot as MobileInventorySlot)?.SetHighlight(index == slotIndex);
    }

    /// <summary>
    /// No holder has the index NoSlot, so this switches the highlights off.
    /// </summary>
    public void UnhighlightAllSlots() => HighlightSlot(NoSlot);

    public void OnUseButtonClicked()
    {
        // Kept in a local, since HideItemDetailPanel sets the property to NoSlot and the index is
        // needed again after the use.
        var index = selectedSlotIndex;
        if (selectedItem is null)
            return;

        if (selectedItem.InventoryItemType.IsAimed)
        {
            // The item is only taken into the hand here, so no unit is spent yet.
            SelectionManager.Instance.SelectInventoryObject(index);
            CloseInventory();
            return;
        }

        UseItemAtSlotIndexOf(index);
        // Read anew after the use: a stack of 3 that lost one shows x2, while a slot emptied by
        // its last unit closes the inventory.
        if (ItemAt(index) is { } left)
            ShowItemDetailPanel(left, index);
        else
            CloseInventory();
    }

    public void OnDiscardButtonClicked() => AskToDiscard(selectedSlotIndex, HideItemDetailPanel);
}
