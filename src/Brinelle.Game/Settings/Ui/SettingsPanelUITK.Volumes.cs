/*
 * Keeps the three volume sliders, the audio manager and the saved volumes in step. Moving a slider
 * changes the sound and saves the value at once through its handler. LoadSavedVolumes reads the
 * stored values asynchronously and pushes them to both sliders and audio, while RefreshVolumes
 * only copies current values into the sliders. ApplyVolumes and SaveVolumes repeat the work for
 * all three when Apply is pressed.
 */
using Brinelle.Game.Saving;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Settings.Ui;

public sealed partial class SettingsPanelUITK
{
    [Authored]
    private string _sliderSfx = "event:/SFX/Menus/Settings/_slider";

    private Slider? _master, _music, _sounds;
    /// <summary>
    /// Set when loading starts, not when it ends. It prevents a second load and tells
    /// RefreshVolumes that it may read the audio manager.
    /// </summary>
    private bool _loaded;

    private static AudioManager? Audio => AudioManager.Instance.OrNull();

    /// <summary>
    /// A slider missing from the layout counts as the default volume.
    /// </summary>
    private static float VolumeOf(Slider? slider) => slider?.Value ?? AudioManager.DefaultVolume;

    private static void SaveVolume(string key, float volume) => SaveSystem.Instance.OrNull()?.Save(key, volume);

    /// <summary>
    /// The master volume lives in two places: the shared settings, from which RefreshVolumes reads
    /// it back, and the audio manager, which makes it heard.
    /// </summary>
    private static void SetMasterVolume(float volume)
    {
        Shared?.MasterVolume = volume;
        Audio?.SetMasterVCAVolume(volume);
    }

    private static void OnMusicMoved(float volume)
    {
        Audio?.SetMusicVCAVolume(volume);
        SaveVolume(AudioManager.MusicVolumeKey, volume);
    }

    private void OnMasterMoved(float volume)
    {
        SetMasterVolume(volume);
        // Played after the volume is set, so the player hears the new level.
        AudioManager.Play(_sliderSfx);
        SaveVolume(AudioManager.MasterVolumeKey, volume);
    }

    private void OnSoundsMoved(float volume)
    {
        Audio?.SetSFXVCAVolume(volume);
        AudioManager.Play(_sliderSfx);
        SaveVolume(AudioManager.SoundsVolumeKey, volume);
    }

    private void BindVolumes()
    {
        _master = Root.TryFind<Slider>("slider-master");
        _music = Root.TryFind<Slider>("slider-music");
        _sounds = Root.TryFind<Slider>("slider-sounds");
        _master?.Changed += OnMasterMoved;
        _music?.Changed += OnMusicMoved;
        _sounds?.Changed += OnSoundsMoved;
    }

    private void RefreshVolumes()
    {
        if (Shared is { } settings)
            _master?.SetValueSilently(settings.MasterVolume);

        // Until loading has begun, the audio manager may not hold the saved music and sound
        // levels, so those sliders are left alone.
        if (!_loaded || Audio is not { } audio)
            return;

        _music?.SetValueSilently(audio.GetMusicVCAVolume());
        _sounds?.SetValueSilently(audio.GetSFXVCAVolume());
    }

    private async Task LoadSavedVolumes()
    {
        if (!SaveSystem.IsAvailable)
            return;

        // Set before the first await, so reopening the panel during a load does not start another.
        // Without a save system it stays false, and the next showing tries again.
        _loaded = true;
        var master = await SaveSystem.Instance.LoadAsync(AudioManager.MasterVolumeKey, AudioManager.DefaultVolume);
        var music = await SaveSystem.Instance.LoadAsync(AudioManager.MusicVolumeKey, AudioManager.DefaultVolume);
        var sounds = await SaveSystem.Instance.LoadAsync(AudioManager.SoundsVolumeKey, AudioManager.DefaultVolume);
        // The panel may have been destroyed during the awaits.
        if (this.IsGone())
            return;

        // Set silently, or the handlers would play the slider sound and save the values just
        // loaded. The audio is therefore set explicitly below.
        _master?.SetValueSilently(master);
        _music?.SetValueSilently(music);
        _sounds?.SetValueSilently(sounds);
        SetMasterVolume(master);
        Audio?.SetMusicVCAVolume(music);
        Audio?.SetSFXVCAVolume(sounds);
    }

    private void ApplyVolumes()
    {
        SetMasterVolume(VolumeOf(_master));
        Audio?.SetMusicVCAVolume(VolumeOf(_music));
        Audio?.SetSFXVCAVolume(VolumeOf(_sounds));
    }

    /// <summary>
    /// Writes all three values, including those of sliders that were not moved.
    /// </summary>
    private void SaveVolumes()
    {
        SaveVolume(AudioManager.MasterVolumeKey, VolumeOf(_master));
        SaveVolume(AudioManager.MusicVolumeKey, VolumeOf(_music));
        SaveVolume(AudioManager.SoundsVolumeKey, VolumeOf(_sounds));
    }
}
