/*
 * Describes one possible catch: its kind, its amount, its spawn weight and the fish, decoration or
 * item it stands for. GetCatchDifficulty derives a number from the kind and, for fish, from the
 * rarity.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;
using Brinelle.Game.Items;

namespace Brinelle.Game.Fishing;

/// <summary>One row of a bait's loot table.</summary>
public sealed class FishingReward
{
    private const int ItemDifficulty = 3;
    private const int DecorationDifficulty = 4;
    private const int DifficultyPerRarity = 2;

    public RewardType rewardType;
    [Optional] public FishType? fishType;
    public int amount;
    [Optional] public DecorationType? decorationType;
    [Optional] public InventoryItemType? itemType;
    public float spawnWeight;

    /// <summary>The numbers travel between players.</summary>
    public enum RewardType
    {
        /// <summary>
        /// New kinds belong at the end, since inserting one would renumber those after it.
        /// </summary>
        Coin,
        Exp,
        Fish,
        Decoration,
        Item,
    }

    /// <summary>
    /// A fish whose rarity has the value 0 gives 2, and each step up adds 2. A fish reward needs
    /// its fishType, or this throws.
    /// </summary>
    public int GetCatchDifficulty() => rewardType switch
    {
        RewardType.Item => ItemDifficulty,
        RewardType.Fish => DifficultyPerRarity * ((int)fishType!.rarity + 1),
        RewardType.Decoration => DecorationDifficulty,
        _ => 0,
    };
}
