using Brinelle.Game.Creatures;

namespace Brinelle.Game.Items.Ui;

/// <summary>A button that throws away the whole stack in the player's hand, without asking.</summary>
public class TrashBox : Component
{
    [NamedSurface]
    public void RemoveItem()
    {
        var selection = SelectionManager.Instance;
        if (!Inventory.RefusesAsTool(selection.selectedInventoryItem))
            Inventory.Instance.RemoveItem(selection.selectedInventorySlotIndex);
    }
}
