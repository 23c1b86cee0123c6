namespace Brinelle.Game.Items.Ui;

// PENDING
/// <summary>The inventory.</summary>
public class InventoryPanelUITK : Component
{
    public bool HandleBack() => false;

    public void Toggle() { }

    public Rect GetToolbeltScreenRect() => Rect.Zero;
}
