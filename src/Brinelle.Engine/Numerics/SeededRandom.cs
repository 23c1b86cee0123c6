namespace Brinelle.Engine.Numerics;

/// <summary>A random sequence (SplitMix64) that is the same for the same seed on every machine and in every run.</summary>
public sealed class SeededRandom(long seed) : IRandom
{
    private ulong _state = (ulong)seed;

    /// <summary>In [0, 1).</summary>
    public double NextDouble() => (NextBits() >> 11) / (double)(1UL << 53);

    /// <summary>In [0, 1).</summary>
    public float NextFloat() => (NextBits() >> 40) / (float)(1 << 24);

    /// <summary>In [0, max); 0 when max is 0.</summary>
    public int Next(int max = int.MaxValue) => Next(0, max);

    /// <summary>In [min, max); min when the two are equal.</summary>
    public int Next(int min, int max) => (int)(min + (long)(NextDouble() * ((long)max - min)));

    /// <summary>In [min, max).</summary>
    public float Range(float min, float max) => min + NextFloat() * (max - min);

    /// <summary>Puts the items in a random order, in place, every order being as likely.</summary>
    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Next(i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    private ulong NextBits()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
