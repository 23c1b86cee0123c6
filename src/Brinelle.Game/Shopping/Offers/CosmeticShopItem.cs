/*
 * Passes ownership, texts, icon and unlocking on to the cosmetic type, while the base class runs
 * the purchase.
 */
using Brinelle.Game.Fishing;

namespace Brinelle.Game.Shopping;

/// <summary>An offer of something for the boat to wear.</summary>
public class CosmeticShopItem : UnlockShopItem
{
    public CosmeticType cosmeticType = null!;

    /// <summary>
    /// Tolerates an offer with no type set, unlike the members below, which need one.
    /// </summary>
    public override string FallbackDescription => cosmeticType?.Description ?? "";

    public override bool IsUnlocked() => cosmeticType.IsUnlocked();

    public override Picture? GetIcon() => cosmeticType.icon;

    public override string GetDescription() => cosmeticType.Description;

    public override string GetName() => cosmeticType.Name;

    protected override void Unlock() => cosmeticType.Unlock();
}
