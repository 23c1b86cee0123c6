namespace Brinelle.Game.Core;

/// <summary>An amount of something handed to the player, as with a new level.</summary>
public class Reward(Reward.RewardType type, int amount)
{
    public enum RewardType
    {
        Money,
        Pearls,
        Exp,
        Shells,
    }

    public RewardType rewardType = type;
    public int amount = amount;
}
