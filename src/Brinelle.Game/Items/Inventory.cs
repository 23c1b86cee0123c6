namespace Brinelle.Game.Items;

// PENDING
/// <summary>The items that the player owns.</summary>
public class Inventory : Component
{
    public static Inventory Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public void Init(Action? onFinish) => onFinish?.Invoke();

    public Action<UpgradeShopItem>? onUpgradeItem { get; set; }

    public void TryAddItem(InventoryItem newItem, Action<bool>? onFinish = null) => onFinish?.Invoke(false);

    public void UpgradeItemByType(UpgradeableInventoryItemType type) { }

    public List<InventorySlot> inventorySlots { get; } = [];
}
