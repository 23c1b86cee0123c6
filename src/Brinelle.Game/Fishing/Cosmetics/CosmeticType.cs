using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Fishing;

/// <summary>Something that a boat can wear, once it has been bought or won.</summary>
public abstract class CosmeticType : GUIDScriptableObject, ITextKeys
{
    /// <summary>The part that its text keys end in.</summary>
    public string DisplayName = "";

    public Picture icon = null!;

    public Template? model;

    public virtual string Name => Localization.Text(NameKey);

    /// <summary>Quests that give a cosmetic name it by this key too.</summary>
    public string NameKey => "Cosmetic_name_" + DisplayName;

    public IEnumerable<string> TextKeys => [NameKey, DescriptionKey];

    public virtual string Description => Localization.Text(DescriptionKey);

    private string DescriptionKey => "Cosmetic_description_" + DisplayName;

    protected static BoatCosmeticsManager? Manager => BoatCosmeticsManager.Instance.OrNull();

    public abstract void Unlock();

    public abstract bool IsUnlocked();
}
