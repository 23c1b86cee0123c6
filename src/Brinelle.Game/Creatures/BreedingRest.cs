namespace Brinelle.Game.Creatures;

/// <summary>How long a fish rests after breeding: hours that grow with its rarity, shortened by its fertility.</summary>
public static class BreedingRest
{
    /// <summary>The whole rest in minutes, from the tank's tuning in whole hours.</summary>
    public static float FullMinutes(int baseHours, int hoursPerRarity, FishType.Rarity rarity, float fertilityMultiplier)
    {
        var hours = baseHours + (int)rarity * hoursPerRarity;
        return hours * TimeSpan.MinutesPerHour * fertilityMultiplier;
    }

    /// <summary>What is left of the rest so long after the last breeding; nothing once it is over.</summary>
    public static float RemainingMinutes(float fullMinutes, float minutesSinceBred) =>
        MathF.Max(0f, fullMinutes - minutesSinceBred);
}
