namespace Brinelle.Engine.Numerics;

/// <summary>
/// The main loop's dice. The host seeds them, so a test rolls the same numbers every time. Looks and motion roll these
/// members, every frame; the game's rules roll <see cref="Dice"/>, a sequence of their own, so that a frame more or less of
/// animation leaves every outcome as it was. A record read back rolls <see cref="ReadBack"/>, a third sequence, so that
/// reading a save or a reply moves neither.
/// </summary>
public static class Rng
{
    /// <summary>Sets the rules' sequence apart from that of looks and motion, which starts from the seed itself.</summary>
    private const long RulesSeedMask = 0x5DEECE66DL;

    /// <summary>Sets the sequence of records read back apart from the other two.</summary>
    private const long ReadBackSeedMask = 0x2545F4914F6CDD1DL;

    private static SeededRandom _source = new(0);
    private static SeededRandom _rules = new(RulesSeedMask);
    private static SeededRandom _readBack = new(ReadBackSeedMask);

    /// <summary>
    /// The rules' dice: whether a fish is unique, bites or is sold, what a reward is. Nothing drawn for looks or motion
    /// touches them; a later seed still reaches a rule that holds them.
    /// </summary>
    public static IRandom Dice { get; } = new LatestDice(() => _rules);

    /// <summary>
    /// The dice of records read back, from the save or from a server's reply, for what a record is made with before its
    /// stored values replace it, or for a value that its stored form lacks. A save is read back whenever the store checks
    /// or copies it, as often as the player happens to save: rolled on the other dice, those reads would move every fish
    /// and shift every later outcome.
    /// </summary>
    public static IRandom ReadBack { get; } = new LatestDice(() => _readBack);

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
    public static void Seed(long seed)
    {
        _source = new SeededRandom(seed);
        _rules = new SeededRandom(seed ^ RulesSeedMask);
        _readBack = new SeededRandom(seed ^ ReadBackSeedMask);
    }

    /// <summary>In [min, max).</summary>
    public static int Range(int min, int max) => _source.Next(min, max);

    /// <summary>In [min, max).</summary>
    public static float Range(float min, float max) => _source.Range(min, max);

    /// <summary>One of the items, each as likely as the others; the list must not be empty.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Puts the items in a random order, in place, every order being as likely.</summary>
    public static void Shuffle<T>(IList<T> items) => _source.Shuffle(items);

    /// <summary>Reads whichever of its sequences the host seeded last, so that holding it never keeps an old one.</summary>
    private sealed class LatestDice(Func<SeededRandom> latest) : IRandom
    {
        public float NextFloat() => latest().NextFloat();

        public int Next(int min, int max) => latest().Next(min, max);

        public float Range(float min, float max) => latest().Range(min, max);
    }
}
