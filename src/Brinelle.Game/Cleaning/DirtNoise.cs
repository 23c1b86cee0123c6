namespace Brinelle.Game.Cleaning;

/// <summary>The noise that shapes grime. It uses only wrapping integers, so a seed gives the same pattern everywhere.</summary>
public static class DirtNoise
{
    private const int OctaveSeedStep = 101;

    /// <summary>A fixed value in [0, 1) for a lattice point.</summary>
    public static float Hash01(int x, int y, int seed)
    {
        var hash = ((uint)x * 374761393u) ^ ((uint)y * 668265263u) ^ ((uint)seed * 1274126177u);
        hash = (hash ^ (hash >> 13)) * 1274126177u;
        return ((hash & 0xFFFFFF) ^ (hash >> 16)) / (float)(1 << 24);
    }

    public static float ValueNoise(float x, float y, int seed)
    {
        var left = (int)MathF.Floor(x);
        var bottom = (int)MathF.Floor(y);
        var across = Smooth(x - left);
        var below = float.Lerp(Hash01(left, bottom, seed), Hash01(left + 1, bottom, seed), across);
        var above = float.Lerp(Hash01(left, bottom + 1, seed), Hash01(left + 1, bottom + 1, seed), across);
        return float.Lerp(below, above, Smooth(y - bottom));
    }

    /// <summary>Layers of noise, each twice as fine and half as strong as the one before.</summary>
    public static float Fbm(float x, float y, int seed, int octaves)
    {
        var sum = 0f;
        var weights = 0f;
        for (var octave = 0; octave < octaves; octave++)
        {
            var frequency = 1 << octave;
            var amplitude = 0.5f / frequency;
            sum += amplitude * ValueNoise(frequency * x, frequency * y, seed + OctaveSeedStep * octave);
            weights += amplitude;
        }

        return sum / weights;
    }

    /// <summary>Eases a share in and out.</summary>
    public static float Smooth(float share) => Maths.Clamp01(share * share * (3f - 2f * share));
}
