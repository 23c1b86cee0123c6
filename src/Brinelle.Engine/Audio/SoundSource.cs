namespace Brinelle.Engine.Audio;

/// <summary>Plays one clip at a time.</summary>
public sealed class SoundSource : Component
{
    private EventInstance _playing;

    public bool IsPlaying => _playing.State == PlaybackState.Playing;

    public void Play(SoundEvent clip)
    {
        Stop();
        _playing = Mixer.Current.PlayOnce(clip.ToString());
    }

    public void Stop() => _playing.Stop(allowFade: false);

    protected override void OnDisabled() => Stop();
}
