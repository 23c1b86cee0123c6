using System.Runtime.InteropServices;

namespace Brinelle.Engine.Audio;

/// <summary>The three milliseconds of sound being mixed, with the room and the limiter that they leave through.</summary>
internal sealed class MixBlock
{
    public const int Frames = 128;
    public const float Seconds = (float)Frames / AudioOutput.SampleRate;

    /// <summary>Above this level, peaks are rounded off so that they never reach 1.</summary>
    private const float Knee = 0.8f;

    private readonly float[] _toRoom = new float[Frames];
    private readonly Reverb _leftRoom = new(spread: 0);
    private readonly Reverb _rightRoom = new(spread: 23);

    public float[] Left { get; } = new float[Frames];
    public float[] Right { get; } = new float[Frames];

    /// <summary>Where one note is made before it is panned into the mix.</summary>
    public float[] Scratch { get; } = new float[Frames];

    public SeededRandom Hiss { get; } = new(1);
    public Stack<Tone> SpareTones { get; } = new();

    public void Clear()
    {
        Array.Clear(Left);
        Array.Clear(Right);
        Array.Clear(_toRoom);
    }

    public void AddScratch(float pan, float reverb)
    {
        var (right, left) = MathF.SinCos((Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4);
        AddScratchTo(Left, left);
        AddScratchTo(Right, right);
        AddScratchTo(_toRoom, reverb);
    }

    public void Finish()
    {
        _leftRoom.Add(_toRoom, Left);
        _rightRoom.Add(_toRoom, Right);
        Limit(Left);
        Limit(Right);
    }

    private static void Limit(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            if (sample is > Knee or < -Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    private void AddScratchTo(Span<float> channel, float gain)
    {
        var from = MemoryMarshal.Cast<float, Vector<float>>(Scratch.AsSpan());
        var to = MemoryMarshal.Cast<float, Vector<float>>(channel);
        for (var i = 0; i < to.Length; i++)
            to[i] += from[i] * gain;
    }
}
