/*
 * Turns a storage level into a capacity: level 0 gives the base value, and level n reads list
 * entry n - 1.
 */
using Brinelle.Game.Core;

namespace Brinelle.Game.Creatures;

/// <summary>How many fish the storage holds at each level.</summary>
public class StorageCapacityConfig : GameConfigScriptableObject
{
    public int baseCapacity = 5;
    public List<int> capacitiesPerLevel = [];

    public int LevelCount => capacitiesPerLevel?.Count ?? 0;

    public int GetCapacityFromLevel(int level)
    {
        // Past the end the last entry holds: with 3 entries, level 5 reads index 2.
        var step = Math.Min(level, LevelCount);
        return step <= 0 ? baseCapacity : capacitiesPerLevel[step - 1];
    }
}
