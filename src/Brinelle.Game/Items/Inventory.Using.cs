/*
 * Uses items, either straight from a slot or on a selected fish after a confirmation, and settles
 * the result in a callback that may come later. Both ways look up the item's slot again at that
 * point, since it may have moved, then redraw it and notify, which saves.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Items;

public partial class Inventory
{
    public void UseItemAtSlotIndexOf(int index)
    {
        if (ItemAt(index) is not { } item)
            return;

        item.Use(_ =>
        {
            OnItemUsed?.Invoke(item);
            // InventoryItem.Use has already taken the unit of a successful use, so a consumable
            // stack of 1 arrives here with 0. OnItemUsed ran just before, while the item was still
            // in its slot.
            if (StackRules.IsUsedUp(item.Amount, item.InventoryItemType.consumable))
            {
                EmptySlot(SlotOf(item));
                SelectionManager.Instance.OrNull()?.DeselectInventoryObject(false);
            }

            ShowAgain(item);
            NotifyChanged();
        });
    }

    /// <summary>An item that is in no slot is ignored.</summary>
    public void UseItem(InventoryItem item) => UseItemAtSlotIndexOf(SlotOf(item));

    /// <summary>Uses an item on a fish that is already selected, after asking.</summary>
    public void TryUseItemOnFish(InventoryItem? item, Fish fish, InventorySlot slot)
    {
        if (item?.InventoryItemType is not FishSelectItemType type)
            return;

        PanelDoor.Instance?.ShowConfirmDialog(
            Localization.Text("ui_confirmuseitem_title"),
            Localization.Text("ui_confirmuseitem_content", type.Name, FishSelectItemType.NameOf(fish)),
            confirmed =>
            {
                if (confirmed)
                    type.TryUse(item, fish, (success, _) => FinishUseOnFish(item, fish, slot, success && type.consumable));
            });
    }

    private void FinishUseOnFish(InventoryItem item, Fish fish, InventorySlot slot, bool consumed)
    {
        // The type was used directly, without InventoryItem.Use, so the unit is taken here.
        if (consumed)
            item.ConsumeOne();
        if (consumed && item.Amount <= 0 && slot.assignedInventoryItem == item)
            RemoveItem(SlotOf(item));

        ShowAgain(item);
        OnItemUsed?.Invoke(item);
        NotifyChanged();
        GameController.Instance.onUseFishSelectItem?.Invoke(fish);
    }
}
