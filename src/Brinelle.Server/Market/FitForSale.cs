namespace Brinelle.Server.Market;

/// <summary>
/// What a fish must be to be listed and sold: alive, and with numbers that a fish can have. The buyer's game takes the
/// fish as it comes, and reads its age, health and food as whole numbers of these ranges.
/// </summary>
public static class FitForSale
{
    private const float FullHealth = 100;
    private const float FullFood = 100;

    public static bool Holds(FishRecord fish) =>
        fish.Health is > 0 and <= FullHealth
        && fish.Food is >= 0 and <= FullFood
        && IsCount(fish.AgeInMinutes)
        && IsCount(fish.LastCollectedPaymentFishAge);

    private static bool IsCount(float value) => value is >= 0 and <= int.MaxValue;
}
