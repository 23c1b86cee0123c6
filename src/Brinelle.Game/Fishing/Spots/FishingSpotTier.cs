namespace Brinelle.Game.Fishing;

/// <summary>The kinds of fishing spot, from the plainest to the richest.</summary>
public enum FishingSpotTier
{
    Default,
    Uncommon,
    Rare,
    Epic,
    Legendary,
}
