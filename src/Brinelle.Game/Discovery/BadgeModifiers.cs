namespace Brinelle.Game.Discovery;

/// <summary>What one badge does to its fish. A factor left at 0 changes nothing.</summary>
public class BadgeModifiers
{
    public float speedMultiplier;
    public float sizeMultiplier;
    public float metabolicMultiplier;
    public bool shiny;
    public int extraCoinCapacityPercentage;

    /// <summary>From 0 to 1: how strongly the offspring take after this parent.</summary>
    public float geneticsPassDownBias;

    public float backflipChancePerMinute;
}
