namespace Brinelle.Game.Items;

// PENDING
/// <summary>A kind of item, and what using it does.</summary>
public class InventoryItemType : GUIDScriptableObject
{
    public Picture icon = null!;

    public int maxStackAmount = 1;

    public bool consumable;

    public bool allowHoldToUse = true;

    public string DisplayName = "";

    public string PromptName = "Use";

    public virtual void TryUse(InventoryItem item, Action<bool, UseItemResult?>? onFinish) => onFinish?.Invoke(true, null);
}
