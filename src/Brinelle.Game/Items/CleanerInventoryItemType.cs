using Brinelle.Game.Backend;

namespace Brinelle.Game.Items;

/// <summary>A sponge. Using it does nothing by itself: the dirt manager wipes while it is held.</summary>
public class CleanerInventoryItemType : InventoryItemType
{
    public float strength;
    public float radiusMultiplier = 1f;

    public override void TryUse(InventoryItem item, Action<bool, UseItemResult?>? onFinish) => onFinish?.Invoke(true, null);
}
