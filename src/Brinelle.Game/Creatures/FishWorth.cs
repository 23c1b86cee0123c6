namespace Brinelle.Game.Creatures;

/// <summary>
/// What a fish sells for and what it earns an hour. The week's hot fish and the shop's share come in as factors, so a
/// price needs no running game.
/// </summary>
public static class FishWorth
{
    /// <summary>A newborn is already worth this share of its species' adult price.</summary>
    public const float NewbornShareOfPrice = 0.25f;

    /// <summary>
    /// The coins a living fish sells for: a quarter of the adult price, and the rest as it grows, with the square of its
    /// growth, the fourth power of its variant and each of its shown traits.
    /// </summary>
    public static int SalePrice(float grownRatio, float adultPrice, int variant, FishGenetics genetics,
        float hotFishMultiplier, float sellPriceMultiplier)
    {
        var grownWorth = MathF.Pow(variant + 1, 4) * (grownRatio * grownRatio) * adultPrice
            * (1f + genetics.SizeNormalized) * (1f + genetics.FortuneNormalized) * (1f + genetics.FertilityNormalized);
        var price = NewbornShareOfPrice * adultPrice + grownWorth;
        return Maths.RoundToInt(price * hotFishMultiplier * sellPriceMultiplier);
    }

    /// <summary>The species' rate with the cube of the variant, rounded to whole coins before the fish's fortune.</summary>
    public static float HourlyIncome(float speciesHourlyIncome, int variant, float earningMultiplier) =>
        Maths.RoundToInt(MathF.Pow(variant + 1, 3) * speciesHourlyIncome) * earningMultiplier;
}
