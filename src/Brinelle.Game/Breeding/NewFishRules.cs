using Brinelle.Game.Creatures;

namespace Brinelle.Game.Breeding;

/// <summary>Where a new fish's traits come from, and how it counts in the fishdex.</summary>
public static class NewFishRules
{
    /// <summary>The source of a new fish's four traits.</summary>
    public enum Traits
    {
        /// <summary>The random set that every new record starts with.</summary>
        Rolled,
        Forced,
        Inherited,
        BestOfEggRolls,
    }

    /// <summary>Forced traits win, then those of two parents; an egg rolls several times and keeps the best.</summary>
    public static Traits TraitsOf(bool forced, bool hasBothParents, bool fromEgg)
    {
        if (forced)
            return Traits.Forced;

        if (hasBothParents)
            return Traits.Inherited;

        return fromEgg ? Traits.BestOfEggRolls : Traits.Rolled;
    }

    /// <summary>Young of two species mutate less far than those of one.</summary>
    public static bool IsCrossBreed(FishData parent1, FishData parent2) => parent1.FishTypeId != parent2.FishTypeId;

    public static bool CountsAsHatched(bool fromEgg, bool bred) => fromEgg || bred;

    /// <summary>A caught fish counts as fished once, whoever adds it later.</summary>
    public static bool CountsAsFished(bool acquiredByFishing, bool fishedRecorded) => acquiredByFishing && !fishedRecorded;
}
