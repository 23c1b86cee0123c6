/*
 * Keeps the mixer's volume groups and sets them from saved settings, from ducking and from the app
 * being paused. FindChannels must run before ApplySavedVolumes, because a setter whose group is
 * still null changes no group. The music group gets either the player's volume or 0, while the
 * pause group is faded separately and leaves the player's settings untouched.
 */
using Brinelle.Game.Saving;

namespace Brinelle.Game.Sound;

public sealed partial class AudioManager
{
    public const string MasterVolumeKey = "MasterVolume";
    public const string MusicVolumeKey = "MusicVolume";
    public const string SoundsVolumeKey = "SoundsVolume";
    public const float DefaultVolume = 0.75f;

    private const float SuspendFadeSeconds = 0.2f;
    private const float ResumeFadeSeconds = 0.3f;

    private VolumeGroup? _pauseVCA, _masterVCA, _musicVCA, _sfxVCA;
    /// <summary>
    /// The player's choice, kept apart from the group's volume because ducking writes 0 there.
    /// </summary>
    private float _musicUserVolume = 1;
    private bool _externalAudioDucking;
    private Routine? _fade;

    public void SetMasterVCAVolume(float volume) => _masterVCA?.Volume = volume;

    public void SetSFXVCAVolume(float volume) => _sfxVCA?.Volume = volume;

    public void SetMusicVCAVolume(float volume)
    {
        _musicUserVolume = volume;
        ApplyMusicVCAVolume();
    }

    /// <summary>
    /// With a user volume of 0.75 the group gets 0 while ducked and 0.75 again afterwards.
    /// </summary>
    public void ApplyMusicVCAVolume() => _musicVCA?.Volume = _externalAudioDucking ? 0 : _musicUserVolume;

    /// <summary>Silences the music while something else plays its own.</summary>
    [NamedSurface]
    public void SetExternalAudioDucking(bool ducking)
    {
        if (ducking == _externalAudioDucking)
            return;

        _externalAudioDucking = ducking;
        ApplyMusicVCAVolume();
    }

    public float GetMusicVCAVolume() => _musicUserVolume;

    /// <summary>
    /// Reads 1 while the group has not been found.
    /// </summary>
    public float GetSFXVCAVolume() => _sfxVCA?.Volume ?? 1;

    protected override void OnPause(bool paused)
    {
        if (!App.IsMobile || _pauseVCA is null)
            return;

        // Two fades at once would both write the same volume each frame.
        _fade?.Stop();
        // Coming back starts from silence even if the fade-out was cut short.
        if (!paused)
            _pauseVCA.Volume = 0;

        _fade = StartRoutine(paused ? Fade(_pauseVCA, 0, SuspendFadeSeconds) : Fade(_pauseVCA, 1, ResumeFadeSeconds));
    }

    private void FindChannels()
    {
        _pauseVCA = Mixer.Current.FindGroup("vca:/PAUSE");
        _masterVCA = Mixer.Current.FindGroup("vca:/MASTER");
        _musicVCA = Mixer.Current.FindGroup("vca:/MUSIC");
        _sfxVCA = Mixer.Current.FindGroup("vca:/SFX");
    }

    private void ApplySavedVolumes()
    {
        // The setter is passed as the receiver of the saved value.
        SaveSystem.Instance.Load(MasterVolumeKey, SetMasterVCAVolume, DefaultVolume);
        SaveSystem.Instance.Load(MusicVolumeKey, SetMusicVCAVolume, DefaultVolume);
        SaveSystem.Instance.Load(SoundsVolumeKey, SetSFXVCAVolume, DefaultVolume);
    }

    private IEnumerator Fade(VolumeGroup channel, float target, float seconds)
    {
        var start = channel.Volume;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.RealDelta)
        {
            // Resuming from 0 to 1 over 0.3 seconds gives 0.5 after 0.15 seconds.
            channel.Volume = Maths.Lerp(start, target, elapsed / seconds);
            yield return null;
        }

        // The loop ends before writing the exact target, so it is set here.
        channel.Volume = target;
        _fade = null;
    }
}
