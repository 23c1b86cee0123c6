using Brinelle.Game.Creatures;

namespace Brinelle.Game.Breeding;

/// <summary>The draws of a hatch: whether the fish has its unique colours, and the best of several trait rolls.</summary>
public static class HatchRoll
{
    /// <summary>Below this player level no hatch is unique.</summary>
    public const int FirstLevelWithUniqueHatches = 8;

    public static bool CanBeUnique(int playerLevel) => playerLevel >= FirstLevelWithUniqueHatches;

    /// <summary>One hatch in <paramref name="uniqueChance"/> is unique, made likelier by luck; never more than certain.</summary>
    public static float UniqueProbability(float uniqueChance, float luckMultiplier) =>
        Maths.Clamp01(1f / uniqueChance * luckMultiplier);

    /// <summary>The variant that a roll from 0 to 1 gives: the unique one when the roll is within the probability.</summary>
    public static int VariantOf(float roll, float probability) => roll <= probability ? FishData.UniqueVariant : 0;

    /// <summary>Rolls <paramref name="times"/> trait sets, at least one, and keeps the first of the best.</summary>
    public static FishGenetics BestOf(int times, Func<FishGenetics> roll)
    {
        var best = roll();
        for (var next = 1; next < times; next++)
        {
            var candidate = roll();
            if (candidate.IsBetterThan(best))
                best = candidate;
        }

        return best;
    }
}
