namespace Brinelle.Engine.Numerics;

/// <summary>Dice that a rule is handed rather than reaching for: the host's in the game, a seeded sequence in a test.</summary>
public interface IRandom
{
    /// <summary>In [0, 1).</summary>
    float NextFloat();

    /// <summary>In [min, max); min when the two are equal.</summary>
    int Next(int min, int max);

    /// <summary>In [min, max).</summary>
    float Range(float min, float max);
}
