namespace Brinelle.Engine.Audio;

/// <summary>Where the host's sound device fetches its samples. It does so on a thread of its own.</summary>
public static class AudioOutput
{
    /// <summary>Samples a second, for each channel.</summary>
    public const int SampleRate = 44100;

    /// <summary>Left and right, interleaved.</summary>
    public const int Channels = 2;

    /// <summary>What fills the device's buffers; silence without one.</summary>
    public static IAudioSource? Source { get; set; }

    /// <summary>False when nothing will ever pull, so that the source has to keep time by the frames.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>For the host's device thread: fills a buffer of interleaved samples.</summary>
    public static void Pull(Span<float> samples)
    {
        samples.Clear();
        Source?.Fill(samples);
    }
}
