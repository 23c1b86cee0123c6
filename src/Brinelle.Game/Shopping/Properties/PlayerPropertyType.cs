namespace Brinelle.Game.Shopping;

/// <summary>Something of the player's that is not an item, such as the boat or the size of the bag.</summary>
public abstract class PlayerPropertyType : GUIDScriptableObject
{
    public Picture icon = null!;

    /// <summary>The part that its text keys end in.</summary>
    public string DisplayName = "";

    public virtual string Name => Localization.Text("InventoryItemType_name_" + DisplayName);

    public abstract void Upgrade();
}
