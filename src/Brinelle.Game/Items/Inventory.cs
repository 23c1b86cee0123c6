/*
 * Owns the player's items: loads the item types and the save, answers lookups over the slots,
 * changes tool levels and saves. Init sets the order: types, then the slot count and the records,
 * then the holders and the two base tools. inventoryData is what gets saved, while inventorySlots
 * holds the live items on show; both point to the same records, so a change to an item needs no
 * copying. NotifyChanged announces a change, and its event runs Save. EmptySlot and ShowAgain
 * leave that call to their callers.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Items.Ui;
using Brinelle.Game.Languages;
using Brinelle.Game.Shopping;

namespace Brinelle.Game.Items;

/// <summary>
/// The one owner of the player's items. A slot's holder and the saved data always share one record, and every change ends
/// with <see cref="OnInventoryChanged"/>, which saves.
/// </summary>
public partial class Inventory : Component
{
    public const int NoSlot = InventoryData.NoSlot;

    private const string TypesFolder = "InventoryItemTypes";

    /// <summary>The two tools that every inventory keeps.</summary>
    public UpgradeableInventoryItemType spongeType = null!;

    public UpgradeableInventoryItemType foodType = null!;

    public event Action? OnInventoryChanged;
    public event Action? OnInventoryInitialized;

    /// <summary>After every finished attempt, also a failed one.</summary>
    public event Action<InventoryItem>? OnItemUsed;

    private static readonly SingleInstance<Inventory> Slot = new();

    public static Inventory Instance => Slot.Current!;

    public Action<UpgradeShopItem>? onUpgradeItem { get; set; }
    public Dictionary<Guid, InventoryItemType> inventoryItemTypesPool { get; } = [];
    public InventoryData inventoryData { get; private set; } = new();
    public SortedDictionary<int, InventorySlot> inventorySlots { get; } = [];
    public ToolbeltController? toolbelt { get; private set; }

    private static IInventoryRepository Repository => Infrastructure.Instance.InventoryRepository;

    /// <summary>In slot order.</summary>
    private IEnumerable<InventoryItem> Items =>
        inventorySlots.Values.Select(slot => slot.assignedInventoryItem).OfType<InventoryItem>();

    public void Init(Action? onFinish)
    {
        // Subscribed before loading, so that a base tool added during the start is saved too.
        OnInventoryChanged += Save;
        // LoadSavedItem looks up each record's type in this pool, so the types come before the
        // save.
        LoadInventoryItemTypes();
        LoadSaveData(() =>
        {
            InitializeInventory();
            EnsureBaseItem(spongeType);
            EnsureBaseItem(foodType);
            OnInventoryInitialized?.Invoke();
            onFinish?.Invoke();
        });
        toolbelt = Get<ToolbeltController>();
    }

    /// <summary>
    /// Replaces inventoryData without refilling the holders; the caller does that in onFinish, as
    /// Init does with InitializeInventory. Until then, holders that were already filled still show
    /// items of the old records.
    /// </summary>
    public void LoadSaveData(Action? onFinish) => Repository.LoadSlotsTotal(_ =>
    {
        // The inventory level decides, whatever count was saved.
        inventorySlotsCount = CalculateInventorySlotsCount();
        Repository.LoadInventory(loaded =>
        {
            inventoryData = loaded;
            onFinish?.Invoke();
        });
    });

    public void Save()
    {
        // The count and the map are saved separately. A failure is only logged, and the state in
        // memory stays as it is.
        Repository.SaveSlotsTotal(inventorySlotsCount, saved => LogUnless(saved, "Error saving slots total count"));
        Repository.SaveInventory(inventoryData, saved => LogUnless(saved, "Error saving inventory"));
    }

    public virtual void Hide() => toolbelt?.Hide();

    public virtual void Show() => toolbelt?.Reset();

    /// <summary>
    /// Null for an empty slot and also for an index without a holder, such as NoSlot, so a result
    /// of FindSlot can be passed in unchecked.
    /// </summary>
    public InventoryItem? ItemAt(int slotIndex) => inventorySlots.GetValueOrDefault(slotIndex)?.assignedInventoryItem;

    /// <summary>The first slot whose item fits, or <see cref="NoSlot"/>.</summary>
    public int FindSlot(Func<InventoryItem, bool> fits) =>
        inventorySlots.Keys.FirstOrDefault(index => ItemAt(index) is { } item && fits(item), NoSlot);

    /// <summary>By effective type: a tool is found by the type of its level.</summary>
    public List<InventoryItem> GetItemsOfType(InventoryItemType targetType) =>
        [.. Items.Where(item => item.InventoryItemType.Is(targetType))];

    public List<InventoryItem> GetItemsOfType<T>() where T : InventoryItemType =>
        [.. Items.Where(item => item.InventoryItemType is T)];

    /// <summary>The player's tool of that type, at whatever level.</summary>
    public UpgradeableInventoryItem? GetItemByTypeOrNull(InventoryItemType type) =>
        Items.OfType<UpgradeableInventoryItem>().FirstOrDefault(tool => tool.itemType.Is(type));

    public void UpgradeItemByType(InventoryItemType type)
    {
        if (!ChangeTool(type, tool => tool.Upgrade()))
            throw new InvalidOperationException("Item to upgrade not found!");
    }

    [NamedSurface]
    public bool DebugSetItemLevel(InventoryItemType type, int level) => ChangeTool(type, tool => tool.SetLevel(level));

    protected override void OnCreated() => Slot.Claim(this);

    protected void NotifyChanged() => OnInventoryChanged?.Invoke();

    private static void LogUnless(bool succeeded, string error)
    {
        if (!succeeded)
            Log.Error(error);
    }

    private static void Refuse(string reasonKey, Action? onDismissed = null) =>
        PanelDoor.Instance?.ShowDialog(Localization.Text("ui_oops"), Localization.Text(reasonKey), onDismissed);

    private void LoadInventoryItemTypes()
    {
        // If two types share an Id, the one loaded last wins.
        foreach (var type in Catalog.LoadAll<InventoryItemType>(TypesFolder))
            inventoryItemTypesPool[type.Id] = type;
    }

    private void EnsureBaseItem(UpgradeableInventoryItemType type)
    {
        if (!inventoryData.inventoryItemsData.Values.Any(record => record?.ItemTypeId == type.Id))
            TryAddItem(InventoryItem.Of(type));
    }

    private bool ChangeTool(InventoryItemType type, Action<UpgradeableInventoryItem> change)
    {
        if (GetItemByTypeOrNull(type) is not { } tool)
            return false;

        // The change works on the record that the map shares, so UpdateItem copies nothing and
        // throws if the record is not there. The slot is then redrawn because its icon comes from
        // the type of the tool's level.
        change(tool);
        inventoryData.UpdateItem(tool);
        ShowAgain(tool);
        NotifyChanged();
        return true;
    }

    /// <summary>
    /// Compares by reference: another stack of the same type is no match, and an item in no slot
    /// gives NoSlot.
    /// </summary>
    private int SlotOf(InventoryItem item) => FindSlot(held => held == item);

    private void ShowAgain(InventoryItem item) =>
        inventorySlots.GetValueOrDefault(SlotOf(item))?.AssignOrUpdateInventoryItem(item);

    /// <summary>
    /// Clears the record and the holder together; clearing one alone would let the save and the
    /// display differ. An index without either is ignored.
    /// </summary>
    private void EmptySlot(int slotIndex)
    {
        inventoryData.RemoveItem(slotIndex);
        inventorySlots.GetValueOrDefault(slotIndex)?.AssignOrUpdateInventoryItem(null);
    }
}
