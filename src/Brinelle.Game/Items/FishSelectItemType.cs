namespace Brinelle.Game.Items;

// PENDING
/// <summary>An item that is used on one fish.</summary>
public abstract class FishSelectItemType : InventoryItemType
{
    public abstract void UseItemOnFish(Fish fish, Action<bool, UseItemResult?>? onFinish);
}
