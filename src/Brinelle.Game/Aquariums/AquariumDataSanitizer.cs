using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Social;

namespace Brinelle.Game.Aquariums;

/// <summary>
/// Repairs impossible times and ages in a loaded aquarium, such as a wrong device clock leaves behind, and names that the
/// server would now refuse.
/// </summary>
public static class AquariumDataSanitizer
{
    /// <summary>Returns the number of values that it changed.</summary>
    public static int Heal(AquariumData? record)
    {
        if (record == null)
            return 0;

        var now = GameClock.Now;
        var fixes = 0;
        if (record.lastUpdatedAtTicks > now.Ticks)
        {
            record.LastUpdatedAt = now;
            fixes++;
        }

        foreach (var fish in record.fishDataList ?? [])
            fixes += HealAge(fish) + HealTimes(fish, GameClock.Now) + HealLastPayment(fish) + HealName(fish);

        return fixes;
    }

    private static int HealAge(FishData fish)
    {
        var age = fish.AgeInMinutes;
        if (age is >= 0 and <= FishData.MaxAgeMinutes)
            return 0;

        // The setter clamps.
        fish.AgeInMinutes = age;
        return 1;
    }

    private static int HealTimes(FishData fish, DateTime now)
    {
        var fixes = 0;
        if (fish.lastUpdatedTicks > now.Ticks)
        {
            fish.lastUpdated = now;
            fixes++;
        }

        if (fish.lastBred > now)
        {
            fish.lastBred = now;
            fixes++;
        }

        return fixes;
    }

    // An older version took any name; the server refuses a tank that holds one with characters that don't show, so the
    // tank would never reach it again.
    private static int HealName(FishData fish)
    {
        var plain = ShownCharacters.PlainName(fish.givenName);
        if (plain == fish.givenName)
            return 0;

        fish.givenName = plain;
        return 1;
    }

    /// <summary>
    /// A young fish rightly holds a mark up to its growth time, as its coins count from adulthood; only a mark past both
    /// that and its age, or below zero, is damage.
    /// </summary>
    private static int HealLastPayment(FishData fish)
    {
        var paidAtAge = fish.lastCollectedPaymentFishAge;
        var latest = MathF.Max(fish.AgeInMinutes, fish.Species?.timeToGrowInMinutes ?? 0f);
        if (paidAtAge >= 0 && paidAtAge <= latest)
            return 0;

        fish.lastCollectedPaymentFishAge = paidAtAge > latest ? latest : 0;
        return 1;
    }
}
