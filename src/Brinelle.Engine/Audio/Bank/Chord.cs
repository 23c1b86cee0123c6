namespace Brinelle.Engine.Audio;

/// <summary>A root (C is 0) with the semitones of its third, fifth and seventh. A triad's seventh is its octave.</summary>
internal readonly record struct Chord(int Root, int Third, int Fifth, int Seventh)
{
    public const int Octave = 12;

    /// <summary>Roots from here up are played in the octave below, so that a progression stays in one register.</summary>
    private const int FirstLowRoot = 8;

    /// <exception cref="FormatException">It is no chord.</exception>
    public static Chord Parse(string text)
    {
        var root = (Notation.ReadLetter(text, out var kind) + Octave) % Octave;
        return kind switch
        {
            "" => new(root, 4, 7, 12),
            "m" => new(root, 3, 7, 12),
            "6" => new(root, 4, 7, 9),
            "m6" => new(root, 3, 7, 9),
            "7" => new(root, 4, 7, 10),
            "m7" => new(root, 3, 7, 10),
            "maj7" => new(root, 4, 7, 11),
            "sus" => new(root, 5, 7, 10),
            _ => throw new FormatException($"has an unknown chord: '{text}'"),
        };
    }

    /// <summary>Degrees count as in a scale: 1, 3, 5 and 7 are the chord, 8 its octave, 10 the third above.</summary>
    public int PitchOf(int degree, int octave)
    {
        var (octavesUp, step) = Math.DivRem(degree - 1, 7);
        var interval = step switch { 0 => 0, 1 => 2, 2 => Third, 3 => 5, 4 => Fifth, 5 => 9, _ => Seventh };
        return (octave + 1 + octavesUp) * Octave + (Root < FirstLowRoot ? Root : Root - Octave) + interval;
    }
}
