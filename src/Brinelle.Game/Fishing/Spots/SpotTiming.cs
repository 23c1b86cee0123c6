namespace Brinelle.Game.Fishing;

/// <summary>How long the water waits between fishing spots: a random wait between two bounds, shortened by the lure.</summary>
public static class SpotTiming
{
    /// <summary>Even the best lure leaves a fifth of the wait.</summary>
    public const float ShortestWaitFactor = 0.2f;

    /// <summary>Each lure level takes so much off the wait, down to the shortest.</summary>
    public static float WaitFactor(int lureLevel, float shorteningPerLevel) =>
        Maths.Clamp(1 - shorteningPerLevel * lureLevel, ShortestWaitFactor, 1f);

    /// <summary>The seconds until the next spot.</summary>
    public static float WaitSeconds(float waitFactor, float shortest, float longest, IRandom random) =>
        waitFactor * random.Range(shortest, longest);
}
