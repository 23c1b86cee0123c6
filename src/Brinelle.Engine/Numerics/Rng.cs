namespace Brinelle.Engine.Numerics;

/// <summary>The main loop's dice. The host seeds them, so a test rolls the same numbers every time.</summary>
public static class Rng
{
    private static SeededRandom _source = new(0);

    /// <summary>The same dice, for a rule that takes its randomness as an argument; a later seed still reaches it.</summary>
    public static IRandom Dice { get; } = new HostDice();

    /// <summary>In [0, 1).</summary>
    public static float Value => _source.NextFloat();

    /// <summary>A point evenly spread over the disc of radius 1.</summary>
    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>A direction evenly spread over all directions: a point on the sphere of radius 1.</summary>
    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var radius = MathF.Sqrt(1f - height * height);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector3(cos * radius, height, sin * radius);
        }
    }

    /// <summary>A point evenly spread through the ball of radius 1.</summary>
    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>Starts the dice anew, so that the rolls that follow are the same for the same seed.</summary>
    public static void Seed(long seed) => _source = new SeededRandom(seed);

    /// <summary>In [min, max).</summary>
    public static int Range(int min, int max) => _source.Next(min, max);

    /// <summary>In [min, max).</summary>
    public static float Range(float min, float max) => _source.Range(min, max);

    /// <summary>One of the items, each as likely as the others; the list must not be empty.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Puts the items in a random order, in place, every order being as likely.</summary>
    public static void Shuffle<T>(IList<T> items) => _source.Shuffle(items);

    /// <summary>Reads whichever sequence the host seeded last, so that holding it never keeps an old one.</summary>
    private sealed class HostDice : IRandom
    {
        public float NextFloat() => _source.NextFloat();

        public int Next(int min, int max) => _source.Next(min, max);

        public float Range(float min, float max) => _source.Range(min, max);
    }
}
