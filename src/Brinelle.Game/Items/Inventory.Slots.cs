/*
 * Builds the slot holders, fills them from the saved records, adds rows and turns the grid's
 * pages. InitializeInventory needs inventorySlotsCount and inventoryData loaded first; it creates
 * the toolbar, then the grid, then the items. Toolbar holders take the indexes from 0 and grid
 * holders follow from toolsColsCount, so with five tools the first grid cell has index 5. Register
 * links an index to its holder in inventorySlots, where the item code looks it up. New grid
 * holders go to the last page, so a page has to be added before its slots.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Items.Ui;

namespace Brinelle.Game.Items;

// The slot holders and their pages: first the toolbar, then a grid that grows by a row with each inventory level.
public partial class Inventory
{
    public int toolsColsCount = 5;
    public int inventoryRowsCount = SlotLayout.StartingRows;
    public int inventoryColsCount = 6;
    /// <summary>
    /// Counts the toolbar and the grid together: 5 + 2 × 6 = 17. Worked out again from the
    /// inventory level when the save is loaded and at each growth.
    /// </summary>
    public int inventorySlotsCount = 17;

    public SceneObject toolsItemsContainer = null!;
    public SceneObject inventoryItemsContainer = null!;
    public Template inventoryPageTemplate = null!;
    public Template emptyToolSlot = null!;
    public Template emptySlot = null!;

    /// <summary>Holds a dragged icon in front of all slots.</summary>
    public SceneObject dragArea = null!;

    public List<SceneObject> inventoryItemsContainers { get; } = [];
    public int currentActivePage { get; private set; }

    protected int GridSlotsAtPlayerLevel => SlotLayout.GridSlots(inventoryColsCount, InventoryLevel);

    private static int InventoryLevel => Player.Instance.InventoryLevel.CurrentValue;

    public virtual int CalculateInventorySlotsCount() =>
        SlotLayout.SlotsCount(toolsColsCount, inventoryColsCount, InventoryLevel);

    public virtual void InitializeInventory()
    {
        CreateToolbarSlots();
        CreateInventorySlots();
        LoadSavedInventoryItems();
    }

    /// <summary>Call it after raising the player's inventory level.</summary>
    public virtual void AddNewInventoryRow()
    {
        // The count before growth is the zero-based index of the coming row: with 2 rows, the new
        // one has index 2. Grow raises the count only near its end, so this test and the new page
        // come first.
        if (SlotLayout.RowStartsPage(inventoryRowsCount))
        {
            AddPage();
            toolbelt?.NotifyInventoryPageUnlocked();
        }

        Grow(AddNewSlot);
    }

    public void ShowInventoryPage(int index)
    {
        for (var page = 0; page < inventoryItemsContainers.Count; page++)
            inventoryItemsContainers[page].SetActive(page == index);
        foreach (var holder in inventoryItemsContainers[index].Children)
            holder.Get<InventorySlot>()?.Reveal();

        currentActivePage = index;
        // May still be null on the first load, because Init fetches the toolbelt after calling
        // LoadSaveData.
        toolbelt?.DisplayLeftRightButtons();
    }

    public void NextInventoryPage()
    {
        if (currentActivePage + 1 < GetPageInventoryCount())
            ShowInventoryPage(currentActivePage + 1);
    }

    public void PreviousInventoryPage()
    {
        if (currentActivePage > 0)
            ShowInventoryPage(currentActivePage - 1);
    }

    public int GetPageInventoryIndex() => currentActivePage;

    public int GetPageInventoryCount() => inventoryItemsContainers.Count;

    protected void AddPage() => inventoryItemsContainers.Add(inventoryPageTemplate.Create(inventoryItemsContainer));

    protected void Grow(Action<int> addSlot)
    {
        // The new indexes are the gap between the old count and the one for the raised level: from
        // 17 to 23, the loop adds 17 to 22. Only these are loaded, so the items in older slots are
        // left as they are.
        var firstNew = inventorySlotsCount;
        inventorySlotsCount = CalculateInventorySlotsCount();
        for (var index = firstNew; index < inventorySlotsCount; index++)
        {
            addSlot(index);
            LoadSavedItem(index);
        }

        inventoryRowsCount++;
        ShowInventoryPage(GetPageInventoryCount() - 1);
        NotifyChanged();
    }

    /// <summary>
    /// Starts the holder empty without touching the saved data; LoadSavedItem puts the item in
    /// afterwards.
    /// </summary>
    protected void Register(int index, InventorySlot holder)
    {
        holder.Get<DraggableSlot>()?.InitializeSlot(index, empty: true);
        holder.AssignOrUpdateInventoryItem(null);
        inventorySlots[index] = holder;
    }

    protected void LoadSavedInventoryItems()
    {
        for (var index = 0; index < inventorySlotsCount; index++)
            LoadSavedItem(index);
        ShowInventoryPage(0);
    }

    private void LoadSavedItem(int index)
    {
        if (inventoryData.inventoryItemsData.GetValueOrDefault(index) is not { } record)
            return;

        var holder = inventorySlots[index];
        // The holder may already show this very record. Its live item is then kept, since a new
        // one would lack the subscribers of OnDepleted; assigning it again only redraws the slot.
        if (holder.assignedInventoryItem is { } shown && shown.InventoryItemData == record)
            holder.AssignOrUpdateInventoryItem(shown);
        else if (inventoryItemTypesPool.TryGetValue(record.ItemTypeId, out var type))
            holder.AssignOrUpdateInventoryItem(InventoryItem.Over(record, type));
        else // kept as it is: a newer version of the game may know the type
            Log.Warning($"Item type with ID {record.ItemTypeId} not found in pool. Skipping inventory slot {index}.");
    }

    private void CreateToolbarSlots()
    {
        for (var index = 0; index < toolsColsCount; index++)
            Register(index, emptyToolSlot.Create<InventorySlot>(toolsItemsContainer));
    }

    private void CreateInventorySlots()
    {
        AddPage();
        inventoryRowsCount = SlotLayout.Rows(inventorySlotsCount, inventoryColsCount);
        for (var cell = 0; cell < inventoryRowsCount * inventoryColsCount; cell++)
        {
            if (SlotLayout.StartsPage(cell, inventoryColsCount))
                AddPage();
            AddNewSlot(toolsColsCount + cell);
        }
    }

    private void AddNewSlot(int index) => Register(index, emptySlot.Create<InventorySlot>(inventoryItemsContainers[^1]));
}
