using Brinelle.Game.Creatures;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Items.Ui;

/// <summary>A cell of the phone's canvas grid: a tap reports its index, and the tapped cell is highlighted.</summary>
public class MobileInventorySlot : InventorySlot
{
    public SceneObject? highlightObject;

    /// <summary>The button on the slot's own object, unless the template names another.</summary>
    [Optional] public CanvasButton? slotButton;

    private int _slotIndex = Inventory.NoSlot;

    public event Action<int>? onSlotClicked;

    public void SetClickCallback(Action<int>? handler) =>
        onSlotClicked = handler + (_ => SelectionManager.Instance.OrNull()?.DeselectCurrentSceneObject());

    public void SetSlotIndex(int index) => _slotIndex = index;

    public void SetHighlight(bool highlighted) => highlightObject?.SetActive(highlighted);

    public override void OnClick() => OnMobileSlotClicked();

    public override void OnPointerClick(CanvasPointer pointer)
    {
        // A button on this very object hears the same click, and one tap must count once.
        if (pointer.Button == PointerButton.Primary && slotButton?.Owner != Owner)
            OnMobileSlotClicked();
    }

    public void OnMobileSlotClicked()
    {
        if (_slotIndex == Inventory.NoSlot)
            _slotIndex = FindOwnIndex(Inventory.Instance.inventorySlots);
        if (_slotIndex == Inventory.NoSlot || onSlotClicked is null)
            return;

        onSlotClicked(_slotIndex);
        AudioManager.Play(sounds => sounds.toolbar.select);
    }

    protected override void OnCreated()
    {
        slotButton ??= Get<CanvasButton>();
        slotButton?.Clicked.ClearListeners();
        slotButton?.Clicked += OnMobileSlotClicked;
        SetHighlight(false);
    }

    private int FindOwnIndex(SortedDictionary<int, InventorySlot> slots) =>
        slots.Keys.FirstOrDefault(index => slots[index] == this, Inventory.NoSlot);
}
