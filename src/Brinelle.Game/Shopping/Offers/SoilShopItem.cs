/*
 * Offers a soil whose ownership comes from the player's special soils, and unlocks it through
 * GameController.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Shopping;

/// <summary>An offer of an aquarium soil.</summary>
public class SoilShopItem : UnlockShopItem, ITextKeys
{
    public SoilScriptableObject soil = null!;

    /// <summary>
    /// Both conditions must hold: a soil without a special unlock method is never deliverable here.
    /// </summary>
    public override bool HasSomethingToDeliver => soil.hasSpecialUnlockMethod && !IsUnlocked();

    public override string FallbackDescription => soil is null ? "" : GetDescription();

    /// <summary>
    /// A missing player or list counts as not unlocked.
    /// </summary>
    public override bool IsUnlocked() => Player.Instance.OrNull()?.SpecialSoils?.Contains(soil.id) == true;

    public override Picture? GetIcon() => soil.icon;

    public IEnumerable<string> TextKeys => soil is null ? [] : [NameKey, DescriptionKey];

    /// <summary>
    /// Both keys contain displayName, so changing it also changes which localized texts are looked
    /// up.
    /// </summary>
    private string NameKey => "Soil_" + soil.displayName;

    private string DescriptionKey => "Soil_description_" + soil.displayName;

    public override string GetDescription() => Localization.Text(DescriptionKey);

    public override string GetName() => Localization.Text(NameKey);

    protected override void Unlock() => GameController.Instance.UnlockSoil(soil);
}
