namespace Brinelle.Game.Fishing;

// PENDING
/// <summary>One row of a loot table.</summary>
public class FishingReward
{
    public enum RewardType { Coin, Exp, Fish, Decoration, Item }

    public RewardType rewardType;

    public FishType? fishType;
}
