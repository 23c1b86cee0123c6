using Brinelle.Game.Creatures;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Items;

/// <summary>Holds the item of one slot, and shows it on the canvas. The inventory panel reads its items from these too.</summary>
public class InventorySlot : Component, ITooltipProvider, IPressTarget
{
    /// <summary>Its parent is the amount's badge.</summary>
    public CanvasText? t_amount;

    public CanvasImage? icon;

    public InventoryItem? assignedInventoryItem { get; private set; }

    public void AssignOrUpdateInventoryItem(InventoryItem? item)
    {
        assignedInventoryItem = item;
        icon?.Picture = item?.InventoryItemType.icon;
        icon?.Enabled = item is not null;

        var isCounted = item is { InventoryItemType.consumable: true };
        UpdateAmount(item?.Amount ?? 0);
        t_amount?.Enabled = isCounted;
        t_amount?.Owner.Parent?.SetActive(isCounted);
    }

    public void UpdateAmount(int amount) => t_amount?.Text = amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>Switches the frame and the background on, and shows the item afresh.</summary>
    public void Reveal()
    {
        if (Owner.Children is [var frame, ..])
            frame.SetActive(true);
        Get<CanvasImage>()?.Enabled = true;
        AssignOrUpdateInventoryItem(assignedInventoryItem);
    }

    public virtual string? GetTooltipText() => assignedInventoryItem?.InventoryItemType.Name;

    /// <summary>The slot's button: takes the item into the hand, or puts it back.</summary>
    [NamedSurface]
    public virtual void OnClick()
    {
        Log.Info("clicked on inv slot");
        var selection = SelectionManager.Instance;
        var hovered = Inventory.Instance.lastHoveredSlotIndex;
        if (hovered == selection.selectedInventorySlotIndex)
        {
            Log.Info("deselecting inv slot");
            selection.DeselectInventoryObject(false);
            AudioManager.Play(sounds => sounds.toolbar.deselect);
            return;
        }

        Log.Info("selecting inv slot");
        selection.SelectInventoryObject(hovered);
        AudioManager.Play(sounds => sounds.toolbar.select);
    }

    public virtual void OnPointerClick(CanvasPointer pointer)
    {
        if (pointer.Button == PointerButton.Secondary && SelectionManager.Instance.selectedFish.OrNull() is { } fish)
            Inventory.Instance.TryUseItemOnFish(assignedInventoryItem, fish, this);
    }
}
