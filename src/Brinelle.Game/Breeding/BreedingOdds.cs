using Brinelle.Game.Creatures;

namespace Brinelle.Game.Breeding;

/// <summary>The draws of a birth: which parent's species the young takes, and the odds of its unique colours.</summary>
public static class BreedingOdds
{
    private const float DominanceScale = 100f;
    private const float UniqueBonusPerTradedParent = 4f;

    /// <summary>How strongly a species passes itself on; the commoner, the much stronger.</summary>
    public static float DominanceOf(FishType.Rarity rarity) => DominanceScale / MathF.Pow((int)rarity + 1, 2f);

    /// <summary>The range from 0 in which the species is drawn.</summary>
    public static float SpeciesDrawRange(FishType first, FishType second) =>
        DominanceOf(first.rarity) + DominanceOf(second.rarity);

    /// <summary>The first parent's species for a draw below its dominance, else the second's.</summary>
    public static FishType SpeciesOf(FishType first, FishType second, float draw) =>
        draw < DominanceOf(first.rarity) ? first : second;

    /// <summary>One young in so many is unique; each unique or traded parent shortens the odds a little.</summary>
    public static float UniqueOdds(float uniqueChance, float perUniqueParent, FishData parent1, FishData parent2) =>
        uniqueChance - ParentBonus(parent1, perUniqueParent) - ParentBonus(parent2, perUniqueParent);

    /// <summary>The variant for a draw from 0 to the odds: unique when it falls at 1 or below.</summary>
    public static int VariantOf(float draw) => draw <= 1f ? FishData.UniqueVariant : 0;

    private static float ParentBonus(FishData parent, float perUniqueParent) =>
        (parent.variant == FishData.UniqueVariant ? perUniqueParent : 0f)
        + (parent.acquiredByTrading ? UniqueBonusPerTradedParent : 0f);
}
