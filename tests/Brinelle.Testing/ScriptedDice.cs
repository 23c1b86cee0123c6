using Brinelle.Engine.Numerics;

namespace Brinelle.Testing;

/// <summary>
/// Dice that fall as a test says: each draw takes the next of the given fractions of its range, as the seeded dice would
/// place a number in [0, 1). A draw beyond the script fails the test, which so learns of a roll it did not expect.
/// </summary>
public sealed class ScriptedDice(params float[] fractions) : IRandom
{
    private readonly Queue<float> _fractions = new(fractions);

    /// <summary>Draws not taken yet.</summary>
    public int Left => _fractions.Count;

    public float NextFloat() => Take();

    public int Next(int min, int max) => (int)(min + (long)(Take() * ((long)max - min)));

    public float Range(float min, float max) => min + Take() * (max - min);

    private float Take() =>
        _fractions.TryDequeue(out var fraction) ? fraction : throw new InvalidOperationException("One draw more than scripted.");
}
