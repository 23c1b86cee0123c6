using Brinelle.Game.Creatures;

namespace Brinelle.Game.Fishing;

/// <summary>
/// What a caught fish comes with: an age of up to three hours, so that a quick-growing species is often adult already,
/// and now and then its unique colours, which a special species never has.
/// </summary>
public static class CatchRoll
{
    /// <summary>A caught fish is younger than this, in minutes.</summary>
    public const int AgeLimitMinutes = 180;

    /// <summary>Its age in whole minutes, then its variant: about one catch in so many is unique.</summary>
    public static (int AgeInMinutes, int Variant) Roll(float uniqueChance, bool isSpecial, IRandom random)
    {
        var age = random.Next(0, AgeLimitMinutes);
        // The draw is made for a special species too, so that what follows rolls the same whatever was caught.
        var isUnique = random.Range(0f, uniqueChance) <= 1 && !isSpecial;
        return (age, isUnique ? FishData.UniqueVariant : 0);
    }
}
