namespace Brinelle.Game.Sound;

public sealed partial class AudioManager
{
    public const string MasterVolumeKey = "MasterVolume";
    public const string MusicVolumeKey = "MusicVolume";
    public const string SoundsVolumeKey = "SoundsVolume";
    public const float DefaultVolume = 0.75f;

    private const float SuspendFadeSeconds = 0.2f;
    private const float ResumeFadeSeconds = 0.3f;

    private VolumeGroup? pauseVCA, masterVCA, musicVCA, sfxVCA;
    private float musicUserVolume = 1;
    private bool externalAudioDucking;
    private Routine? _fade;

    public void SetMasterVCAVolume(float volume) => masterVCA?.Volume = volume;

    public void SetSFXVCAVolume(float volume) => sfxVCA?.Volume = volume;

    public void SetMusicVCAVolume(float volume)
    {
        musicUserVolume = volume;
        ApplyMusicVCAVolume();
    }

    public void ApplyMusicVCAVolume() => musicVCA?.Volume = externalAudioDucking ? 0 : musicUserVolume;

    /// <summary>Silences the music while something else plays its own.</summary>
    public void SetExternalAudioDucking(bool ducking)
    {
        if (ducking == externalAudioDucking)
            return;

        externalAudioDucking = ducking;
        ApplyMusicVCAVolume();
    }

    public float GetMusicVCAVolume() => musicUserVolume;

    public float GetSFXVCAVolume() => sfxVCA?.Volume ?? 1;

    protected override void OnPause(bool paused)
    {
        if (!App.IsMobile || pauseVCA is null)
            return;

        _fade?.Stop();
        if (!paused)
            pauseVCA.Volume = 0;

        _fade = StartRoutine(paused ? Fade(pauseVCA, 0, SuspendFadeSeconds) : Fade(pauseVCA, 1, ResumeFadeSeconds));
    }

    private void FindChannels()
    {
        pauseVCA = Mixer.Current.FindGroup("vca:/PAUSE");
        masterVCA = Mixer.Current.FindGroup("vca:/MASTER");
        musicVCA = Mixer.Current.FindGroup("vca:/MUSIC");
        sfxVCA = Mixer.Current.FindGroup("vca:/SFX");
    }

    private void ApplySavedVolumes()
    {
        SaveSystem.Instance.Load(MasterVolumeKey, SetMasterVCAVolume, DefaultVolume);
        SaveSystem.Instance.Load(MusicVolumeKey, SetMusicVCAVolume, DefaultVolume);
        SaveSystem.Instance.Load(SoundsVolumeKey, SetSFXVCAVolume, DefaultVolume);
    }

    private IEnumerator Fade(VolumeGroup channel, float target, float seconds)
    {
        var start = channel.Volume;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.RealDelta)
        {
            channel.Volume = Maths.Lerp(start, target, elapsed / seconds);
            yield return null;
        }

        channel.Volume = target;
        _fade = null;
    }
}
