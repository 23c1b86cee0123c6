namespace Brinelle.Game.Cleaning;

/// <summary>
/// How a classic speck wears under the sponge: what a rub leaves of its dirt, when the manager hears of it, when the
/// speck is done with, and how faint it looks meanwhile. Dirt is counted in percent of a full speck.
/// </summary>
public static class SpeckWear
{
    public const float FullDirt = 100f;

    private const float FinishedAt = 10f;
    private const float RubFactor = 5f;
    private const float FaintestAlpha = 0.25f;
    private const float FullAlpha = 0.75f;

    /// <summary>The points that some seconds of rubbing remove.</summary>
    public static float RubAmount(float seconds, float strength, float cleanPower) => seconds * cleanPower * strength * RubFactor;

    /// <param name="threshold">Points that a rub must remove, and more, before the manager hears of it.</param>
    public static SpeckRub Rub(float left, float amount, int threshold)
    {
        // Never below nothing: a hard rub would otherwise count against the other specks' dirt.
        var after = MathF.Max(left - amount, 0f);
        return new SpeckRub(after, Reports: amount > threshold, Finishes: after <= FinishedAt);
    }

    /// <summary>A speck fades as it wears, but stays visible until it goes.</summary>
    public static float Alpha(float left) => float.Lerp(FaintestAlpha, FullAlpha, left / FullDirt);

    /// <summary>
    /// The dirt that a timed clean leaves after some seconds, from what was left a frame before. Each frame takes its share
    /// of the time left, so the speck is done by the end even if the player rubs as well.
    /// </summary>
    public static float TimedLeft(float left, float elapsed, float duration) => left * (1f - Maths.Clamp01(elapsed / duration));
}

/// <summary>What one rub did to a classic speck.</summary>
/// <param name="Left">The dirt left on it, in percent; never below nothing.</param>
/// <param name="Reports">The rub took off enough for the manager to count the glass again.</param>
/// <param name="Finishes">So little is left that the speck goes.</param>
public readonly record struct SpeckRub(float Left, bool Reports, bool Finishes);
