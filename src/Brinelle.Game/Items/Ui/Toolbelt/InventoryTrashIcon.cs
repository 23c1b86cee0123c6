namespace Brinelle.Game.Items.Ui;

/// <summary>A stack that is dropped on this is discarded, after asking.</summary>
public class InventoryTrashIcon : Component, IHoverTarget
{
    public void OnPointerEnter(CanvasPointer pointer) => Inventory.Instance.hoveringTrash = true;

    public void OnPointerExit(CanvasPointer pointer) => Inventory.Instance.hoveringTrash = false;
}
