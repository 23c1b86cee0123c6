using Brinelle.Game.Creatures;

namespace Brinelle.Game.Market;

/// <summary>Which species is the week's hot fish, and how much more it sells for.</summary>
public static class HotFishRule
{
    private const float CommonFactor = 2.5f;
    private const float FactorLostPerRarity = 0.2f;

    /// <summary>What a species sells for in its hot week, against its usual price.</summary>
    public static float MultiplierOf(FishType.Rarity rarity) => CommonFactor - FactorLostPerRarity * (int)rarity;

    /// <summary>Neither special nor exotic species are ever hot; the catalogue's order is kept.</summary>
    public static List<FishType> CandidatesOf(IEnumerable<FishType> catalogue) =>
        [.. catalogue.Where(type => !type.isSpecial && type.rarity != FishType.Rarity.Exotic)];

    /// <summary>
    /// The species saved for the week when it is still a candidate, else the week's first seeded draw, the same on
    /// every device with the same catalogue.
    /// </summary>
    public static FishType? Choose(List<FishType> candidates, int weekSeed, string? savedId)
    {
        if (candidates.Count == 0)
            return null;

        return candidates.Find(type => type.Id.ToString() == savedId)
            ?? candidates[new SeededRandom(weekSeed).Next(candidates.Count)];
    }
}
