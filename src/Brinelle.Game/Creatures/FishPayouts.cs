namespace Brinelle.Game.Creatures;

/// <summary>What a fish pays out: the coins it can hold, when they are worth collecting, and its return to the wild.</summary>
public static class FishPayouts
{
    /// <summary>A fish pays out once it holds more than this many hours of income.</summary>
    public const float HoursWorthCollecting = 0.5f;

    /// <summary>In event currency, for each step of threat to the species.</summary>
    public const int ReleasePricePerStatus = 100;

    /// <summary>The coins a fish can hold: so many hours of its income, widened by its badges.</summary>
    public static float CoinCapacity(float maxRevenueHours, float hourlyIncome, float badgeMultiplier) =>
        maxRevenueHours * hourlyIncome * badgeMultiplier;

    /// <summary>
    /// What a living adult has earned in the minutes of age since its coins were last collected, up to its capacity. A
    /// young or dead fish holds nothing; an age below the last collection's is not held up at 0 here.
    /// </summary>
    public static float UncollectedCoins(bool isAlive, float grownRatio, float minutesSinceCollected, float hourlyIncome,
        float capacity) => grownRatio < 1f || !isAlive
        ? 0f
        : MathF.Min(minutesSinceCollected * hourlyIncome / TimeSpan.MinutesPerHour, capacity);

    public static bool IsWorthCollecting(float uncollectedCoins, float hourlyIncome) =>
        uncollectedCoins > hourlyIncome * HoursWorthCollecting;

    /// <summary>Setting a grown fish free is worth more the more threatened its species; a young one earns nothing.</summary>
    public static float ReleasePriceOf(bool isAlive, float grownRatio, FishType.ConservationStatus status) =>
        isAlive && grownRatio >= 1f ? ReleasePricePerStatus * ((int)status + 1) : 0f;
}
