using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Shopping;

/// <summary>Something of the player's that is not an item, such as the boat or the size of the bag.</summary>
public abstract class PlayerPropertyType : GUIDScriptableObject, ITextKeys
{
    public Picture icon = null!;

    /// <summary>The part that its text keys end in.</summary>
    public string DisplayName = "";

    public virtual string Name => Localization.Text(NameKey);

    /// <summary>The shop's offer of the next level tells of it by this key.</summary>
    public string DescriptionKey => "InventoryItemType_description_" + DisplayName;

    public IEnumerable<string> TextKeys => [NameKey, DescriptionKey];

    private string NameKey => "InventoryItemType_name_" + DisplayName;

    public abstract void Upgrade();
}
