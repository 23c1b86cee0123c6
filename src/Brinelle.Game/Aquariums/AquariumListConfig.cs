using Brinelle.Game.Core;

namespace Brinelle.Game.Aquariums;

/// <summary>The rules for buying further aquariums.</summary>
public sealed class AquariumListConfig : GameConfigScriptableObject
{
    public int maxAquariums;

    /// <summary>The first row is the second aquarium's.</summary>
    public List<AquariumUpgradeCost> levelUpgradeCosts = [];

    public AquariumUpgradeCost? CostOfNext(int owned) => levelUpgradeCosts.ElementAtOrDefault(owned - 1);
}
