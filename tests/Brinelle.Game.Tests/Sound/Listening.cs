using Brinelle.Game.Sound;

namespace Brinelle.Game.Tests.Sound;

/// <summary>Takes the sound device's place.</summary>
internal static class Listening
{
    public const float Audible = 0.02f;
    public const float Silent = 0.001f;

    /// <summary>A mixer of its own with the shipped bank, which only moves on when it is listened to.</summary>
    public static Mixer NewMixer()
    {
        AudioOutput.HasDevice = true;
        var mixer = new Mixer();
        mixer.LoadBank(AudioManager.BANK_NAME);
        return mixer;
    }

    public static float[] Listen(this Mixer mixer, double seconds)
    {
        var samples = new float[(int)(seconds * AudioOutput.SampleRate) * AudioOutput.Channels];
        mixer.Update(0);
        mixer.Fill(samples);
        return samples;
    }

    public static float Peak(this float[] samples) => Math.Max(samples.Max(), -samples.Min());
}
