namespace Brinelle.Server.Market;

/// <summary>
/// The prices at which a fish may be listed. They bracket the game's own rule, so the two never disagree by a rounding.
/// </summary>
public static class PriceGuide
{
    private const int MaxMarkup = 10;
    private const int RareColourFactor = 3;

    private static readonly int[] BaseByRarity = [8, 12, 16, 32, 80];
    private static readonly Species Cheapest = new(Guid.Empty, Rarity: 0, IsSpecial: false);
    private static readonly Species Dearest = new(Guid.Empty, Rarity: 4, IsSpecial: true);

    /// <param name="species">Null for a species newer than the server's catalogue, which gets the widest range.</param>
    public static (int Min, int Max) RangeFor(FishRecord fish, Species? species)
    {
        // The game prices whole percents of a trait; which badges are the rare colours only the game knows.
        const float Percent = 0.01f;
        var min = Worth(fish, species ?? Cheapest, -Percent);
        var max = Worth(fish, species ?? Dearest, Percent) * (fish.Badges == "" ? 1 : RareColourFactor);
        return ((int)min, (int)max * MaxMarkup);
    }

    private static float Worth(FishRecord fish, Species species, float leeway)
    {
        float Trait(float value, int power) => MathF.Pow(Math.Clamp(value + leeway, 0, 1), power);

        var genes = fish.FishGenetics;
        var traits = 1 + 0.3f * Trait(genes.Fertility, 5) + 0.2f * Trait(genes.Size, 3) + 0.5f * (
            Trait(genes.Fortune, 5) + 0.01f);
        return BaseByRarity[species.Rarity] * (fish.Variant == 0 ? 1 : 2) * (species.IsSpecial ? 2 : 1) * traits;
    }
}
