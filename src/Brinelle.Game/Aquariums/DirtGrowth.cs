namespace Brinelle.Game.Aquariums;

/// <summary>How quickly the glass gets dirty.</summary>
public static class DirtGrowth
{
    /// <summary>Each mollusk grazes the glass and stretches the time to full dirt by this share.</summary>
    public const float fullDirtTimeMultiplierPerSnail = 0.1f;

    public static double ShareOfFullDirt(TimeSpan elapsed, int mollusks, float minutesUntilFullDirt) =>
        elapsed.TotalMinutes / ((mollusks * fullDirtTimeMultiplierPerSnail + 1f) * minutesUntilFullDirt);
}
