namespace Brinelle.Game.Aquariums;

/// <summary>What it takes to buy one more aquarium.</summary>
public sealed class AquariumUpgradeCost
{
    public int minLevel;
    public int moneyCost;
}
