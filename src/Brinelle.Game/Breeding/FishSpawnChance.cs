using Brinelle.Game.Creatures;

namespace Brinelle.Game.Breeding;

/// <summary>One row of an egg's table: a species and how likely it is beside the others.</summary>
public class FishSpawnChance
{
    /// <summary>Written as the weight, it leaves the weight to the species' rarity.</summary>
    public const float ByRarity = -1f;

    private const float CommonWeight = 10f;
    private const float WeightLostPerRarity = 2f;

    public FishType fishType = null!;
    public float spawnWeight = ByRarity;

    public void ResolveWeight()
    {
        if (spawnWeight == ByRarity && fishType is not null)
            spawnWeight = CommonWeight - WeightLostPerRarity * (int)fishType.rarity;
    }
}
