/*
 * Turns a fish's rarity, variant, special flag, genes and colour badges into the lowest price it
 * may be listed at, and takes the highest as a fixed multiple of that.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Discovery;

namespace Brinelle.Game.Market;

/// <summary>The range of shells for which a fish may be listed.</summary>
public static class ListingPrice
{
    public const int MaxMarkup = 10;

    private const int RareColourFactor = 3;

    private static readonly int[] BaseByRarity = [8, 12, 16, 32, 80];

    public static int Min(FishData fish, FishType species)
    {
        // A rarity past the end of the table gives 0, which makes both bounds 0.
        var basePrice = BaseByRarity.ElementAtOrDefault((int)species.rarity);
        var variantFactor = fish.variant != 0 ? 2 : 1;
        var specialFactor = species.isSpecial ? 2 : 1;
        var badgeFactor = HasRareColour(fish) ? RareColourFactor : 1;
        // Rounded down once, at the end: base 16 with a variant and genes all at 1 gives 16 * 2 *
        // 2.005 = 64.16, so 64, and Max is then 640.
        return (int)MathF.Floor(basePrice * variantFactor * specialFactor * TraitFactor(fish.genetics) * badgeFactor);
    }

    public static int Max(FishData fish, FishType species) => Min(fish, species) * MaxMarkup;

    // The high powers leave middling genes almost worthless, and make near-perfect ones count.
    private static float TraitFactor(FishGenetics genes) =>
        0.3f * MathF.Pow(genes.FertilityNormalized, 5) + 1f
        + 0.2f * MathF.Pow(genes.SizeNormalized, 3)
        + 0.5f * (MathF.Pow(genes.FortuneNormalized, 5) + 0.01f);

    private static bool HasRareColour(FishData fish) =>
        BadgeManager.Instance.OrNull()?.GetFrozenBadges(fish).Any(badge => badge.AssetName is "Albino" or "Melanism") == true;
}
