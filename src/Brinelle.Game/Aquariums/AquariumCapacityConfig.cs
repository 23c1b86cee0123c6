using Brinelle.Game.Core;

namespace Brinelle.Game.Aquariums;

/// <summary>How many fish an aquarium holds at each level, and what the levels cost.</summary>
public class AquariumCapacityConfig : GameConfigScriptableObject
{
    public int baseCapacity;
    public List<AquariumCapacityUpgrade> upgrades = [];

    /// <summary>A stored level that lies off the ladder counts as its nearest end.</summary>
    public int GetCapacityFromLevel(int level)
    {
        var step = Math.Min(level, upgrades.Count);
        return step <= 0 ? baseCapacity : upgrades[step - 1].newCapacity;
    }
}
