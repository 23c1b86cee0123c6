namespace Brinelle.Engine.Audio;

/// <summary>Whatever makes the sound that the device plays.</summary>
public interface IAudioSource
{
    /// <summary>Writes the next samples, left and right in turn, from -1 to 1, into a buffer that arrives silent.</summary>
    void Fill(Span<float> samples);
}
