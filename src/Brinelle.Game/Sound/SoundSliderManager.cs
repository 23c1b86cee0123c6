/*
 * Keeps the music, effects and master volumes in step between the canvas sliders, the save system
 * and the AudioManager. Initialize starts the load and wires the sliders. A moved slider calls its
 * Change method, where the shared Change helper drops a value that is close to the last one;
 * otherwise it stores it and tells the listeners, and the caller then sets the volume on the
 * AudioManager. Releasing a slider saves the stored last value, not the slider's own.
 */
using Brinelle.Game.Saving;

namespace Brinelle.Game.Sound;

/// <summary>Connects the canvas's volume sliders to the sound. A volume is applied as it moves and saved on release.</summary>
public sealed class SoundSliderManager : Component
{
    /// <summary>
    /// Saved effects volumes are found under this text, so changing it would lose them.
    /// </summary>
    private const string SfxVolumeKey = "SFXVolume";

    [Optional]
    public CanvasSlider? musicSlider, sfxSlider, masterSlider;

    private float _lastMusicVolume = 1;
    private float _lastSFXVolume = 1;

    /// <summary>No slider gives this, so the first real value always counts as a change.</summary>
    private float _lastMasterVolume = -0.5f;

    public event Action<float>? OnMusicVolumeChanged, OnSFXVolumeChanged, OnMasterVolumeChanged;

    private static readonly SingleInstance<SoundSliderManager> Slot = new();

    public static SoundSliderManager Instance => Slot.Current!;

    /// <summary>
    /// Reuses the slider's trigger when it has one, so that several listeners share it.
    /// </summary>
    public static void AddPointerUpListener(CanvasSlider slider, Action save) =>
        (slider.Get<PointerUpTrigger>() ?? slider.Owner.Add<PointerUpTrigger>()).Released += save;

    /// <summary>
    /// The load is not awaited, so the sliders may be wired before the saved values arrive. A
    /// second call would add the handlers twice.
    /// </summary>
    public void Initialize()
    {
        LoadVolumeSettings().Forget();
        Wire(musicSlider, ChangeMusicVolume, SaveMusicVolume);
        Wire(sfxSlider, ChangeSFXVolume, SaveSFXVolume);
        Wire(masterSlider, ChangeMasterVolume, SaveMasterVolume);
    }

    public async Task LoadVolumeSettings()
    {
        // Waits for all three values before it touches a slider. If setting a slider raises
        // Changed, the handler has already stored the volume, and the direct call below finds no
        // difference.
        var music = await Load(musicSlider, AudioManager.MusicVolumeKey, _lastMusicVolume);
        var effects = await Load(sfxSlider, SfxVolumeKey, _lastSFXVolume);
        var master = await Load(masterSlider, AudioManager.MasterVolumeKey, _lastMasterVolume);
        musicSlider?.Value = music;
        sfxSlider?.Value = effects;
        masterSlider?.Value = master;
        ChangeMusicVolume(music);
        ChangeSFXVolume(effects);
        ChangeMasterVolume(master);
    }

    public void ChangeMusicVolume(float volume)
    {
        if (Change(ref _lastMusicVolume, volume, OnMusicVolumeChanged))
            AudioManager.Instance.SetMusicVCAVolume(volume);
    }

    public void ChangeSFXVolume(float volume)
    {
        if (Change(ref _lastSFXVolume, volume, OnSFXVolumeChanged))
            AudioManager.Instance.SetSFXVCAVolume(volume);
    }

    public void ChangeMasterVolume(float volume)
    {
        if (Change(ref _lastMasterVolume, volume, OnMasterVolumeChanged))
            AudioManager.Instance.SetMasterVCAVolume(volume);
    }

    public void SaveMusicVolume() => SaveSystem.Instance.Save(AudioManager.MusicVolumeKey, _lastMusicVolume);

    public void SaveSFXVolume() => SaveSystem.Instance.Save(SfxVolumeKey, _lastSFXVolume);

    public void SaveMasterVolume() => SaveSystem.Instance.Save(AudioManager.MasterVolumeKey, _lastMasterVolume);

    protected override void OnCreated() => Slot.Claim(this, keepAcrossScenes: true);

    /// <summary>
    /// Without a slider the last value comes back, so the Change call that follows does nothing.
    /// </summary>
    private static Task<float> Load(CanvasSlider? slider, string key, float last) =>
        slider is null ? Task.FromResult(last) : SaveSystem.Instance.LoadAsync(key, slider.Value);

    private static bool Change(ref float last, float volume, Action<float>? listeners)
    {
        if (Maths.Approximately(last, volume))
            return false;

        // Stored before the listeners run, so one that saves at once writes the new volume.
        last = volume;
        listeners?.Invoke(volume);
        return true;
    }

    private static void Wire(CanvasSlider? slider, Action<float> change, Action save)
    {
        if (slider is null)
            return;

        slider.Changed += change;
        AddPointerUpListener(slider, save);
    }
}
