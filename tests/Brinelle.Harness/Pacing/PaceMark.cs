namespace Brinelle.Harness.Pacing;

/// <summary>Where a paced player stands at one moment of its play.</summary>
/// <param name="Minutes">Minutes of play so far, not counting the time away.</param>
/// <param name="Earned">Coins earned so far, before anything was spent.</param>
public sealed record PaceMark(
    double Minutes, int Level, int Coins, double Earned, int Shells, int Species, int Tanks, int Fish,
    IReadOnlyList<string> Unlocked);
