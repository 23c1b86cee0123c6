namespace Brinelle.Game.Fishing;

/// <summary>Something that a boat can wear, once it has been bought or won.</summary>
public abstract class CosmeticType : GUIDScriptableObject
{
    /// <summary>The part that its text keys end in.</summary>
    public string DisplayName = "";

    public Picture icon = null!;

    public Template? model;

    public virtual string Name => Localization.Text("Cosmetic_name_" + DisplayName);

    public virtual string Description => Localization.Text("Cosmetic_description_" + DisplayName);

    protected static BoatCosmeticsManager? Manager => BoatCosmeticsManager.Instance.OrNull();

    public abstract void Unlock();

    public abstract bool IsUnlocked();
}
