namespace Brinelle.Game.Creatures;

/// <summary>What bringing dead fish back to life costs, and when the tank offers to revive them all at once.</summary>
public static class Revival
{
    private const float BasePrice = 50f;
    private const float PricePerRarityStep = 4f;
    private const float VariantFactor = 4f;

    /// <summary>The rarity share of the price doubles with each step of rarity; a variant costs four times as much.</summary>
    public static float PriceOf(FishType.Rarity rarity, int variant)
    {
        var price = MathF.Pow(2f, (int)rarity) * PricePerRarityStep + BasePrice;
        return variant == 0 ? price : price * VariantFactor;
    }

    public static float PriceOf(FishData fish, FishType species) => PriceOf(species.rarity, fish.variant);

    /// <summary>The price of reviving every fish of a list; nothing for an empty one.</summary>
    public static float PriceOfAll(IEnumerable<(FishData Record, FishType Species)> fish) =>
        fish.Sum(dead => PriceOf(dead.Record, dead.Species));

    /// <summary>A single dead fish is revived from its own card; the button is for several, and only at home.</summary>
    public static bool OffersReviveAll(bool isOwnTank, int deadFish) => isOwnTank && deadFish > 1;
}
