namespace Brinelle.Game.Social;

/// <summary>The prize of every final rank in a range, both ends included.</summary>
public sealed class RewardTierDTO
{
    public int rankFrom;
    public int rankTo;
    public int shells;
}
