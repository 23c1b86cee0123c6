namespace Brinelle.Game.Creatures;

// PENDING
/// <summary>The selected scene object and the held item.</summary>
public class SelectionManager : Component
{
    public Action? onClickDown;

    public Action? onEmptyDeselect;

    public static SelectionManager Instance { get; private set; } = null!;

    public Fish? selectedFish { get; set; }

    protected override void OnCreated() => Instance = this;

    public void DeselectCurrentSceneObject()
    {
    }

    public InventoryItem? selectedInventoryItem { get; set; }

    public bool SuppressUsePrompt { get; set; }

    public void DeselectInventoryObject(bool silent) { }

    public int selectedInventorySlotIndex { get; set; } = -1;

    public bool holdMouseLock { get; set; }
}
