namespace Brinelle.Engine.Audio;

/// <summary>Plays one clip at a time.</summary>
public sealed class SoundSource : Component
{
    private EventInstance _playing;

    /// <summary>Whether its clip still sounds.</summary>
    public bool IsPlaying => _playing.State == PlaybackState.Playing;

    /// <summary>Cuts off what it was playing and plays the clip once.</summary>
    public void Play(SoundEvent clip)
    {
        Stop();
        _playing = Mixer.Current.PlayOnce(clip.ToString());
    }

    /// <summary>Cuts off the clip at once, without a fade.</summary>
    public void Stop() => _playing.Stop(allowFade: false);

    /// <summary>A disabled source falls silent.</summary>
    protected override void OnDisabled() => Stop();
}
