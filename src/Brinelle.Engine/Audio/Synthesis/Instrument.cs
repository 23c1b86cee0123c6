namespace Brinelle.Engine.Audio;

/// <summary>A timbre: sine partials and a band of noise under one envelope. Times are seconds, bends are semitones.</summary>
public sealed class Instrument
{
    /// <summary>Natural logarithm of the thousandth at which a sound counts as gone.</summary>
    private const float Gone = -6.9f;

    /// <summary>Each is a multiple of the pitch, a level, and how much faster than the whole it dies away, a second.</summary>
    public Vector3[] Partials = [];

    /// <summary>As a partial: the middle of the band, its level and its own fading.</summary>
    public Vector3 Noise;

    /// <summary>The band's width as a share of its middle: small whistles, large hisses.</summary>
    public float NoiseWidth = 0.7f;

    /// <summary>Seconds from silence to full strength as a note begins.</summary>
    public float Attack = 0.003f;

    /// <summary>Seconds from full strength down to the sustain level.</summary>
    public float Decay = 1;

    /// <summary>The share of full strength that is held while the note lasts.</summary>
    public float Sustain;

    /// <summary>How long the sound takes to end after its note has. Struck things ring on, so theirs is long.</summary>
    public float Release = 4;

    /// <summary>How far from its pitch a note starts, and about how long it takes to get there.</summary>
    public float Bend, BendTime = 0.05f;

    /// <summary>Depth and rate of a wavering in pitch, and of one in loudness.</summary>
    public Vector2 Vibrato, Tremolo;

    internal double RingsFor(double held) => Sustain > 0 ? held + Release : Math.Min(held + Release, Attack + Decay);

    internal float LevelAt(float age, float held)
    {
        var rise = Maths.Clamp01(age / Attack);
        var body = Sustain + (1 - Sustain) * MathF.Exp(Gone * Math.Max(0, age - Attack) / Decay);
        var left = 1 - Maths.Clamp01((age - held) / Release);
        var waver = 1 - Tremolo.X * (1 - MathF.Cos(MathF.Tau * Tremolo.Y * age)) / 2;
        return rise * body * left * left * waver;
    }

    /// <summary>Vibrato sets in gradually, as a player's does.</summary>
    internal float BendAt(float age) =>
        Bend * MathF.Exp(-age / BendTime) + Vibrato.X * Maths.Clamp01(3 * age) * MathF.Sin(MathF.Tau * Vibrato.Y * age);
}
