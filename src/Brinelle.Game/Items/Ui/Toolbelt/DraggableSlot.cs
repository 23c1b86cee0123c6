/*
 * Drags a canvas slot's icon and hands the drop to the Inventory. OnBeginDrag moves the icon into
 * the shared drag area and makes it the pointer's dragged object, so later events reach
 * DraggedObject, which passes them back through the actions set in OnCreated. During the drag,
 * FollowPageArrows turns pages on a timer while the pointer rests on an arrow. OnEndDrag puts the
 * icon back and then calls HandleDragEnd; hovered slots report their index through OnPointerEnter.
 */
using Brinelle.Game.Sound;

namespace Brinelle.Game.Items.Ui;

/// <summary>Lets the player drag a canvas slot's icon to another slot or the trash, turning pages over the arrows.</summary>
public class DraggableSlot : Component, IDragTarget, IHoverTarget
{
    private const float PageSwitchSeconds = 0.75f;
    private const int RestingSiblingIndex = 1;

    /// <summary>The part that moves with the pointer.</summary>
    public CanvasRect draggableTransform = null!;

    public DraggedObject draggedObject = null!;

    private CanvasRoot? _parentCanvas;
    private InventorySlot _slot = null!;
    private int _slotIndex;
    private Vector2 _originalPosition;
    private Routine? _pageSwitch;

    private bool HoldsItem => _slot.assignedInventoryItem is not null;

    private SceneObject MovingPart => draggableTransform.Owner;

    public void InitializeSlot(int index, bool empty)
    {
        _slotIndex = index;
        // OnEndDrag returns the icon to this position, so call this while the icon rests in its
        // slot.
        _originalPosition = draggableTransform.Position;
    }

    [NamedSurface]
    public void SetSlotIndex(int index) => _slotIndex = index;

    [NamedSurface]
    public int GetSlotIndex() => _slotIndex;

    public virtual void OnBeginDrag(CanvasPointer pointer)
    {
        if (!HoldsItem)
            return;

        MovingPart.SetParent(Inventory.Instance.dragArea);

        // The slot's page may be turned away during the drag, but the moving part stays active.
        pointer.Dragged = MovingPart;
        AudioManager.Play(sounds => sounds.toolbar.select);
        Inventory.Instance.onItemDragStart.Raise();
    }

    public virtual void OnDrag(CanvasPointer pointer)
    {
        if (!HoldsItem || _parentCanvas is null)
            return;

        // Goes from screen to canvas-local to world coordinates, since the icon's position is set
        // in world space.
        MovingPart.Position = _parentCanvas.Owner.ToWorldPoint(_parentCanvas.Rect.ScreenToLocal(pointer.Position).WithZ());
        FollowPageArrows(pointer.Position);
    }

    public virtual void OnEndDrag(CanvasPointer pointer)
    {
        var inventory = Inventory.Instance;
        // Raised before the item check, so listeners hear of the end even if the slot holds no
        // item by then.
        inventory.onItemDragEnd.Raise();
        if (!HoldsItem)
            return;

        MovingPart.SetParent(Owner, keepWorldPose: false);
        MovingPart.SiblingIndex = RestingSiblingIndex;
        // Set after the change of parent, which without keepWorldPose would otherwise shift the
        // icon.
        draggableTransform.Position = _originalPosition;
        inventory.HandleDragEnd(_slotIndex);
        // Shows the page that is current now, which may differ from the one the drag began on.
        inventory.ShowInventoryPage(inventory.currentActivePage);
        StopPageSwitch();
        AudioManager.Play(sounds => sounds.toolbar.deselect);
    }

    public virtual void OnPointerEnter(CanvasPointer pointer) => Inventory.Instance.SetHoveredSlotIndex(_slotIndex);

    public virtual void OnPointerExit(CanvasPointer pointer) => Inventory.Instance.SetHoveredSlotIndex(Inventory.NoSlot);

    protected override void OnCreated()
    {
        _parentCanvas = Owner.GetInParents<CanvasRoot>();
        // Without a canvas the slot still works for hovering, but OnDrag returns early and the
        // icon won't follow the pointer.
        if (_parentCanvas is null)
            Log.Error("DraggableSlot: No parent canvas found.");

        _originalPosition = draggableTransform.Position;
        _slot = Get<InventorySlot>()!;
        draggedObject.WithOnDragAction(OnDrag).WithOnEndDragAction(OnEndDrag);
    }

    private static IEnumerator HoldButton(Action step)
    {
        yield return Wait.Seconds(PageSwitchSeconds);
        step();
    }

    /// <summary>
    /// Each round waits before it steps, so holding still on an arrow turns the page at about 0.75
    /// s, 1.5 s, 2.25 s and so on.
    /// </summary>
    private static IEnumerator ContinuousPageSwitch(Action step)
    {
        while (true)
            yield return HoldButton(step);
    }

    /// <summary>
    /// Called on each drag movement, but starts one routine at most. That routine keeps its
    /// direction until a movement finds the pointer off both arrows, or the drag ends.
    /// </summary>
    private void FollowPageArrows(Vector2 screenPoint)
    {
        var inventory = Inventory.Instance;
        var isOverNext = InventoryPanelUITK.IsOverPageArrow(screenPoint, next: true);
        if (!isOverNext && !InventoryPanelUITK.IsOverPageArrow(screenPoint, next: false))
        {
            StopPageSwitch();
            return;
        }

        // It runs on the moving part: the first turn switches this slot's page off, and its routines with it.
        _pageSwitch ??= draggedObject.StartRoutine(
            ContinuousPageSwitch(isOverNext ? inventory.NextInventoryPage : inventory.PreviousInventoryPage));
    }

    private void StopPageSwitch()
    {
        _pageSwitch?.Stop();
        _pageSwitch = null;
    }
}
