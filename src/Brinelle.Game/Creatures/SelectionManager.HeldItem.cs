using Brinelle.Game.Items;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Creatures;

// The item in the player's hand: its icon follows the pointer, and a press on the tank uses it.
public partial class SelectionManager
{
    private const int ItemSurfaceLayer = 8;
    private const int DecorationLayer = 10;
    private const float FishReach = 0.5f;
    private const float CursorDropPixels = 10f;
    private const float HoldDelaySeconds = 0.5f;
    private const float PhoneRepeatSeconds = 0.143f;
    private const float DesktopRepeatSeconds = 0.2f;

    public CanvasRect? SelectedObjectIconRectTransformThatFollowsMouse;

    /// <summary>Shown while the held item needs a fish.</summary>
    public SceneObject? selectfishPrompt;

    public LayerMask fishLayerMask;

    /// <summary>Gives none when the item is put away.</summary>
    public Action<InventoryItem?>? onSelectItem;

    private CanvasImage? _cursorImage;
    private Vector2 _mousePos;

    public int selectedInventorySlotIndex { get; private set; } = Inventory.NoSlot;
    public InventoryItem? selectedInventoryItem { get; private set; }

    /// <summary>Keeps the tooltip layer's "use" prompt away while a tool button is held.</summary>
    public bool SuppressUsePrompt { get; set; }

    /// <summary>True while a held press repeats the use.</summary>
    public bool holdMouseLock { get; private set; }

    public void SelectInventoryObject(int index)
    {
        if (index == Inventory.NoSlot)
            return;

        selectedInventorySlotIndex = index;
        selectedInventoryItem = Inventory.Instance.ItemAt(index);
        _cursorImage?.Enabled = selectedInventoryItem is not null;
        _cursorImage?.Picture = selectedInventoryItem?.InventoryItemType.icon;
        MoveCursor();
        onSelectItem?.Invoke(selectedInventoryItem);
    }

    /// <param name="closeAllPanels">The item goes along with everything else, so it makes no sound of its own.</param>
    public void DeselectInventoryObject(bool closeAllPanels = false)
    {
        _cursorImage?.Enabled = false;
        DeselectInventoryObjectSoft(closeAllPanels);
    }

    /// <summary>Puts the item away but leaves its icon showing.</summary>
    public void DeselectInventoryObjectSoft(bool closeAllPanels = false)
    {
        if (selectedInventoryItem is not null && !closeAllPanels)
            AudioManager.Play(sounds => sounds.toolbar.deselect);

        selectedInventoryItem = null;
        selectedInventorySlotIndex = Inventory.NoSlot;
        onSelectItem?.Invoke(null);
    }

    public Fish? GetFishUnderMouse() =>
        MouseInput.PointerRay is { } ray && Space.CastSphere(ray, FishReach, out var hit, mask: fishLayerMask)
            ? hit.Object.GetInParents<Fish>()
            : null;

    public void StartHoldUse()
    {
        if (!holdMouseLock)
            StartRoutine(RepeatWhileHeld());
    }

    // The held stack can be dragged to another slot or discarded, and the next press must not use what took its place.
    private void FollowHeldItem()
    {
        if (selectedInventoryItem is not { } held || Inventory.Instance.ItemAt(selectedInventorySlotIndex) == held)
            return;

        var index = Inventory.Instance.FindSlot(item => item.InventoryItemData.Id == held.InventoryItemData.Id);
        if (index == Inventory.NoSlot)
            DeselectInventoryObject(true);
        else
            SelectInventoryObject(index);
    }

    private void FollowPointer()
    {
        if (Pointer.Position == _mousePos)
            return;

        _mousePos = Pointer.Position;
        if (selectedInventoryItem is not null)
            MoveCursor();
    }

    private void MoveCursor()
    {
        if (SelectedObjectIconRectTransformThatFollowsMouse is { } icon)
            icon.Owner.Position = (Pointer.Position - icon.Size / 2f - new Vector2(0f, CursorDropPixels)).WithZ();
    }

    private void HandleClickDown()
    {
        if (IsPointerOverBlockingUI() || Inventory.Instance.OrNull() is not { lastHoveredSlotIndex: Inventory.NoSlot } inventory)
            return;

        if (inventory is MobileInventory { IsGridOpen: true } mobile)
            mobile.CloseInventory();
        if (selectedInventoryItem is not { } item || !IsPointerOnTargetFor(item.InventoryItemType))
            return;

        inventory.UseItemAtSlotIndexOf(selectedInventorySlotIndex);
        if (inventory.ItemAt(selectedInventorySlotIndex) is { InventoryItemType.allowHoldToUse: true })
            StartHoldUse();
    }

    private bool IsPointerOnTargetFor(InventoryItemType type)
    {
        var solid = Space.DefaultMask & ~LayerMask.Of(DecorationLayer);
        if (MouseInput.PointerRay is not { } ray || !Space.CastRay(ray, out var hit, mask: solid))
            return false;

        return hit.Object.Layer == ItemSurfaceLayer || (type is FishSelectItemType && fishLayerMask.Contains(hit.Object.Layer));
    }

    private IEnumerator RepeatWhileHeld()
    {
        holdMouseLock = true;
        try
        {
            yield return Wait.Seconds(HoldDelaySeconds);
            while (Pointer.IsHeld())
            {
                HandleClickDown();
                yield return Wait.Seconds(PlatformProfile.IsMobile ? PhoneRepeatSeconds : DesktopRepeatSeconds);
            }
        }
        finally
        {
            holdMouseLock = false;
        }
    }
}
