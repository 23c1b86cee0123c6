/*
 * Builds the belt and bag slots from the Inventory and handles paging, taps and drags on them.
 * Refresh schedules RefreshNow, which fills the belt with the keys below ToolSlotsCount and the
 * bag with one page of the keys that are neither the sponge's nor the food's. BuildSlot wires each
 * new element's events to the handlers here. A drag runs from StartDrag through MoveDrag to
 * EndDrag, which passes the drop to the Inventory and refreshes again.
 */
namespace Brinelle.Game.Items.Ui;

// The slots are thrown away and built anew whenever the inventory changes.
public partial class InventoryPanelUITK
{
    public const int SlotsPerPage = 18;
    public const int ToolSlotsCount = 5;

    private const string DraggingClass = "is-dragging";

    private readonly List<BrSlotElement> _slots = [];
    private readonly List<BrSlotElement> _toolSlots = [];

    [Authored] private UiLayout _slotTemplate = null!;
    [Authored, Optional] private StyleSheet? _slotStyleSheet;

    private Element _trash = new();
    private Element _ghost = new();
    private Button _prev = new();
    private Button _next = new();
    private Label _pageLabel = new();
    private int _page;
    private ScheduledItem? _refreshScheduled;

    /// <summary>
    /// Takes unchecked page numbers: the previous button on page 0 passes -1, and FillPage clamps
    /// it when the slots are rebuilt.
    /// </summary>
    public void SetPage(int page)
    {
        HideItemInfo();
        _page = page;
        Refresh();
    }

    /// <summary>However often it is called within a frame, the slots are built once.</summary>
    public void Refresh()
    {
        _refreshScheduled?.Pause();
        _refreshScheduled = Root.Soon(RefreshNow);
    }

    private void SetUpSlots()
    {
        if (_slotStyleSheet is not null)
            Root.AddStyleSheet(_slotStyleSheet);

        _trash = Find("inventory-trash");
        _ghost = Find("inventory-drag-ghost");
        _pageLabel = Find<Label>("inventory-page");
        _prev = BindButton("inventory-prev", () => SetPage(_page - 1));
        _next = BindButton("inventory-next", () => SetPage(_page + 1));
    }

    private void RefreshNow()
    {
        if (Inventory.Instance.OrNull() is not { } inventory)
            return;

        // With the bag closed and no clip running, this clears any inline offsets left by a clip
        // that was dropped without FinishClip, as OnHidden does.
        if (_beltClip is null && !IsOpen)
            FinishClip();

        HideGhost();
        // The hovered slot element is about to be discarded, so its exit event can't be counted on
        // to clear this.
        inventory.SetHoveredSlotIndex(Inventory.NoSlot);
        Fill(_tools, _toolSlots, inventory.inventorySlots.Keys.Where(index => index < ToolSlotsCount));
        // Must run before FillPage, whose list leaves out the two indices found here.
        ResolveQuickToolSlots(inventory);
        FillPage([.. inventory.inventorySlots.Keys.Where(index => index != _spongeSlotIndex && index != _foodSlotIndex)]);
        // The element the card belonged to is gone, so the card is shown again for the same index.
        if (IsCardShown)
            ShowCardOfSlot(_infoSlotIndex);
    }

    private void FillPage(List<int> listed)
    {
        // Rounds up, with at least one page: 0 or 18 slots give 1 page, 19 give 2.
        var pages = Math.Max(1, (listed.Count + SlotsPerPage - 1) / SlotsPerPage);
        // The list may have shrunk since the page was chosen: on page index 2 with 20 slots left
        // there are 2 pages, so the index becomes 1.
        _page = Math.Clamp(_page, 0, pages - 1);
        Fill(_grid, _slots, listed.Skip(_page * SlotsPerPage).Take(SlotsPerPage));
        _pageLabel.Text = $"{_page + 1} / {pages}";
        _prev.SetClass(ShownClass, _page > 0);
        _next.SetClass(ShownClass, _page < pages - 1);
    }

    private void Fill(Element container, List<BrSlotElement> slots, IEnumerable<int> indices)
    {
        slots.Clear();
        container.ClearChildren();
        foreach (var index in indices)
        {
            var slot = container.Add(BuildSlot(index, Inventory.Instance.inventorySlots[index]));

            // The belt's slots are the first of the bag's too, so the card asks which of the two was tapped.
            slot.Clicked += (_, _) => _cardOnBelt = container == _tools;
            slots.Add(slot);
        }
    }

    /// <summary>
    /// An empty slot, or an item without a type, gets no payload, tooltip or icon, but it still
    /// takes clicks and hovers, so it can be a drop target.
    /// </summary>
    private BrSlotElement BuildSlot(int index, InventorySlot model)
    {
        var slot = new BrSlotElement(_slotTemplate) { Index = index, Owner = this };
        slot.Body.AddClass("br-slot");
        if (model.assignedInventoryItem is { InventoryItemType: { } type } item)
        {
            slot.Payload = item;
            slot.TooltipText = model.GetTooltipText();
            slot.SetItem(type.icon, item.Amount, showCount: type.maxStackAmount > 1);
        }

        slot.SetHighlight(index == _infoSlotIndex);
        slot.Clicked += OnSlotClicked;
        slot.HoverEntered += Inventory.Instance.SetHoveredSlotIndex;
        slot.HoverExited += _ => Inventory.Instance.SetHoveredSlotIndex(Inventory.NoSlot);
        slot.DragStarted += (_, _, position) => StartDrag(slot, position);
        slot.DragMoved += MoveDrag;
        slot.DragEnded += EndDrag;
        return slot;
    }

    private void OnSlotClicked(int index, PointerButton button)
    {
        if (button == PointerButton.Primary)
            OnMobileSlotTapped(index);
    }

    private void StartDrag(BrSlotElement slot, Vector2 position)
    {
        if (!slot.HasItem)
            return;

        _ghost.Style.BackgroundImage = slot.IconSprite;
        _ghost.AddClass(DraggingClass);
        MoveDrag(position);
        Inventory.Instance.onItemDragStart.Raise();
    }

    // The ghost rides above the pointer, where a finger doesn't cover it.
    private void MoveDrag(Vector2 position)
    {
        // Centres the ghost on the pointer and rests its lower edge there: at (200, 300) a 64 by
        // 64 ghost gets left 168 and top 236.
        _ghost.Style.Left = position.X - _ghost.Layout.Width / 2f;
        _ghost.Style.Top = position.Y - _ghost.Layout.Height;
        Inventory.Instance.hoveringTrash = false;
    }

    private void EndDrag(int index, Vector2 position)
    {
        HideGhost();
        _trash.RemoveClass("is-hovered");
        _trash.RemoveClass(DraggingClass);

        var inventory = Inventory.Instance;
        // HandleDragEnd receives only the source index, so the slot under the release point is
        // made the hovered one first. If no slot lies there, the hovered index stays as the hover
        // events left it.
        if (VisibleSlots.FirstOrDefault(slot => slot.Body.WorldRect.Contains(position)) is { } target)
            inventory.SetHoveredSlotIndex(target.Index);
        inventory.HandleDragEnd(index);
        inventory.onItemDragEnd.Raise();
        inventory.hoveringTrash = false;
        Refresh();
    }

    private void HideGhost() => _ghost.RemoveClass(DraggingClass);
}
