/*
 * Turns a struck note into samples, block by block. Strike must come first: it clears what an
 * earlier note left, so a tone can be reused. Each Render then ages the note, derives one
 * frequency and level, builds partials and noise in the block's scratch buffer and pans that into
 * the mix. Phases and levels carry over between calls, so block edges have no jumps.
 */
using System.Runtime.InteropServices;

namespace Brinelle.Engine.Audio;

/// <summary>One sounding note. Pitch and loudness are worked out once a block, and loudness glides across it.</summary>
internal sealed class Tone
{
    public const float Inaudible = 0.00003f;

    private const float ConcertPitch = 440;
    private const int ConcertNote = 69;
    private const float HighestFrequency = 16000;

    private (float Phase, float Level)[] _partials = [];
    private Instrument _instrument = null!;
    private NoiseBand _noise;
    private float _pitch;
    private float _strength;
    private float _held;
    private float _age;

    public int Track { get; set; }

    public void Strike(Instrument instrument, float pitch, float strength, double heldSeconds)
    {
        (_instrument, _pitch, _strength, _held, _age) = (instrument, pitch, strength, (float)heldSeconds, 0);
        _noise = default;
        // The array only grows, so it may be longer than this instrument needs; Render counts by
        // the instrument's partials.
        if (_partials.Length < instrument.Partials.Length)
            _partials = new (float, float)[instrument.Partials.Length];

        Array.Clear(_partials);
    }

    /// <summary>Adds the next block of the note to the mix, and says whether there is more to come.</summary>
    public bool Render(MixBlock block, float gain, float pan, float reverb, bool holds)
    {
        // While held, the note does not age, so its envelope and bend stand still and it cannot
        // run out.
        _age += holds ? 0 : MixBlock.Seconds;
        var goesOn = _age < _instrument.RingsFor(_held);
        // The last block aims for level 0 and is still mixed, so the note glides out instead of
        // clicking.
        var level = goesOn ? gain * _strength * _instrument.LevelAt(_age, _held) : 0;
        // Note 69 gives 440 Hz; an octave higher doubles that to 880.
        var frequency = ConcertPitch * MathF.Pow(2, (_pitch + _instrument.BendAt(_age) - ConcertNote) / Chord.Octave);

        Array.Clear(block.Scratch);
        for (var i = 0; i < _instrument.Partials.Length; i++)
        {
            var partial = _instrument.Partials[i];
            AddSine(block.Scratch, ref _partials[i], frequency * partial.X, level * ShareOf(partial));
        }

        if (_instrument.Noise.Y > 0)
        {
            var middle = Math.Min(frequency * _instrument.Noise.X, HighestFrequency);
            _noise.Add(block, middle, _instrument.NoiseWidth, level * ShareOf(_instrument.Noise));
        }

        block.AddScratch(pan, reverb);
        return goesOn;
    }

    private static void AddSine(Span<float> samples, ref (float Phase, float Level) state, float frequency, float level)
    {
        var step = MathF.Tau * frequency / AudioOutput.SampleRate;
        // The old level counts too, or a partial heading for silence would lose its final glide.
        if (frequency < HighestFrequency && Math.Max(level, state.Level) > Inaudible)
        {
            var rise = (level - state.Level) / MixBlock.Frames;
            var angles = Vector.CreateSequence(state.Phase, step);
            var levels = Vector.CreateSequence(state.Level, rise);
            var angleStride = new Vector<float>(step * Vector<float>.Count);
            var levelStride = new Vector<float>(rise * Vector<float>.Count);
            foreach (ref var group in MemoryMarshal.Cast<float, Vector<float>>(samples))
            {
                group += Vector.Sin(angles) * levels;
                angles += angleStride;
                levels += levelStride;
            }
        }

        // Updated even when nothing was added, so a returning sine is in step; wrapping keeps the
        // angle small and precise.
        state = ((state.Phase + step * MixBlock.Frames) % MathF.Tau, level);
    }

    private float ShareOf(Vector3 partial) => partial.Y * MathF.Exp(-partial.Z * _age);
}
