namespace Brinelle.Engine.Audio;

/// <summary>Where the host's sound device fetches its samples. It does so on a thread of its own.</summary>
public static class AudioOutput
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    public static IAudioSource? Source { get; set; }

    /// <summary>False when nothing will ever pull, so that the source has to keep time by the frames.</summary>
    public static bool HasDevice { get; set; }

    public static void Pull(Span<float> samples)
    {
        samples.Clear();
        Source?.Fill(samples);
    }
}
