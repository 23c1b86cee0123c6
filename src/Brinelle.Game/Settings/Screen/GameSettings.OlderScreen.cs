/*
 * Drives the older settings page: vsync, two volume sliders and a resolution dropdown. Two paths
 * start it. SetUpOlderScreen, called as the component is created, fills the dropdown from the
 * device's preferences, while LoadSettings waits for the game to finish loading and takes vsync
 * and the volumes from the save. The lists resolutions and resolutionStrings run in parallel, and
 * an index into one, or into the dropdown, is an index into the other.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Saving;
using Brinelle.Game.Settings.Ui;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Settings;

// The settings page of the older pause menu. A scene without that page assigns none of its controls.
public sealed partial class GameSettings
{
    private const string VSyncKey = "VSync";

    private static readonly (int Width, int Height)[] UsualWindowSizes = [(1280, 720), (1600, 900), (1920, 1080), (2560, 1440)];

    [Optional] public CanvasDropdown? resolutionDropdown;
    [Optional] public CanvasToggle? fullscreenToggle;
    [Optional] public CanvasToggle? borderlessToggle;
    [Optional] public CanvasToggle? vsyncToggle;
    [Optional] public CanvasSlider? musicVolumeSlider;
    [Optional] public CanvasSlider? soundsVolumeSlider;

    /// <summary>Each size once, with its long side first.</summary>
    public List<(int Width, int Height, int RefreshRate)> resolutions { get; } = [];

    public List<string> resolutionStrings { get; } = [];

    /// <summary>The page's controls show the saved values.</summary>
    public bool initialized { get; private set; }

    private float MusicVolume => musicVolumeSlider?.Value ?? AudioManager.DefaultVolume;

    private float SoundsVolume => soundsVolumeSlider?.Value ?? AudioManager.DefaultVolume;

    /// <summary>Silently: a slider's handler would save the controls that are not loaded yet.</summary>
    public async Task LoadSettings()
    {
        var store = SaveSystem.Instance;
        // Vsync is saved as a number, 1 for on, and counts as on when nothing was saved.
        vsyncToggle?.SetSilently(await store.LoadAsync(VSyncKey, 1) == 1);
        musicVolumeSlider?.SetSilently(await store.LoadAsync(AudioManager.MusicVolumeKey, AudioManager.DefaultVolume));
        soundsVolumeSlider?.SetSilently(await store.LoadAsync(AudioManager.SoundsVolumeKey, AudioManager.DefaultVolume));
        // Applied only after the three loads, because it reads the values back from the controls.
        ApplySettings();
        initialized = true;
    }

    public void ApplySettings()
    {
        SettingsPanelUITK.ApplyVsync(vsyncToggle?.IsOn ?? true);
        AudioManager.Instance.SetMusicVCAVolume(MusicVolume);
        AudioManager.Instance.SetSFXVCAVolume(SoundsVolume);
    }

    public void SaveSettings()
    {
        SaveSystem.Instance.Save(VSyncKey, vsyncToggle is { IsOn: false } ? 0 : 1);
        SaveSystem.Instance.Save(AudioManager.MusicVolumeKey, MusicVolume);
        SaveSystem.Instance.Save(AudioManager.SoundsVolumeKey, SoundsVolume);
    }

    [NamedSurface]
    public void OnMusicVolumeChanged()
    {
        AudioManager.Instance.SetMusicVCAVolume(MusicVolume);
        SaveSettings();
    }

    [NamedSurface]
    public void OnSoundsVolumeChanged()
    {
        AudioManager.Instance.SetSFXVCAVolume(SoundsVolume);
        SaveSettings();
    }

    /// <summary>Does nothing: volumes go through the audio service.</summary>
    [NamedSurface]
    public void SetVolume(string parameterName, float volume)
    {
    }

    /// <summary>
    /// The index comes from the dropdown and must lie within resolutions, or the lookup throws.
    /// </summary>
    [NamedSurface]
    public void OnResolutionChosen(int index) =>
        Display.Request(resolutions[index].Width, resolutions[index].Height, ScreenMode.Windowed);

    /// <param name="supported">The usual window sizes that fit the monitor, when left out.</param>
    public void CacheResolutions(IEnumerable<(int Width, int Height)>? supported = null)
    {
        resolutions.Clear();
        resolutionStrings.Clear();
        // Sizes are turned before duplicates go, so 1080x1920 and 1920x1080 leave a single entry,
        // 1920x1080.
        foreach (var (width, height) in (supported ?? SupportedSizes()).Select(Landscape).Distinct())
        {
            resolutions.Add((width, height, Display.RefreshRate));
            resolutionStrings.Add($"{width}x{height}");
        }
    }

    public int GetCurrentResolutionIndex()
    {
        // Turned the same way as the cached sizes, since a window taller than wide would otherwise
        // never match.
        var index = IndexOfSize(Landscape((Display.Width, Display.Height)));
        if (index < 0)
            Log.Info("Current resolution is not in the cached resolutions!");

        // A size that is not found gives -1, which becomes the first entry.
        return Math.Max(index, 0);
    }

    public void PopulateResolutionDropdown()
    {
        // The options are replaced before one is selected, because the index refers to the new
        // list.
        resolutionDropdown?.Options = [.. resolutionStrings];
        ShowResolution(GetCurrentResolutionIndex());
    }

    public void LoadDisplayUiFromPlayerPrefs()
    {
        var mode = DisplayDevicePrefs.LoadMode();
        borderlessToggle?.SetSilently(mode == DisplayDevicePrefs.WindowMode.Borderless);
        fullscreenToggle?.SetSilently(mode == DisplayDevicePrefs.WindowMode.Fullscreen);
        PopulateResolutionDropdown();
        // A saved size takes precedence over the current one just shown, but only if it is in the
        // list; otherwise the current one stays selected.
        if (DisplayDevicePrefs.SavedSize is { } saved && IndexOfSize(saved) is >= 0 and var index)
            ShowResolution(index);
    }

    protected override void OnStarted()
    {
        // The music slider serves as the sign that this page exists in the scene; without it
        // nothing is loaded from the save.
        if (musicVolumeSlider is not null)
            GameController.Instance.OnGameFinishedLoading += () => LoadSettings().Forget();
    }

    /// <summary>
    /// The monitor and the present window are added so that both can be selected, whatever their
    /// size. Tuples sort by width, then height. With a 1920x1080 monitor and a 1280x720 window this
    /// yields five sizes, two of them repeats, and CacheResolutions keeps three.
    /// </summary>
    private static IEnumerable<(int Width, int Height)> SupportedSizes() => UsualWindowSizes
        .Where(size => size.Width <= Display.Monitor.Width && size.Height <= Display.Monitor.Height)
        .Append(Display.Monitor)
        .Append((Display.Width, Display.Height))
        .Order();

    private static (int Width, int Height) Landscape((int Width, int Height) size) =>
        (Math.Max(size.Width, size.Height), Math.Min(size.Width, size.Height));

    /// <summary>
    /// Compares exactly, without turning the size, and gives -1 when there is no match.
    /// </summary>
    private int IndexOfSize((int Width, int Height) size) => resolutions.FindIndex(entry => (entry.Width, entry.Height) == size);

    private void ShowResolution(int index)
    {
        resolutionDropdown?.SetSilently(index);
        resolutionDropdown?.RefreshCaption();
    }

    private void SetUpOlderScreen()
    {
        if (resolutionDropdown is null)
            return;

        // The sizes must be cached first, as the next call copies their texts and searches them.
        CacheResolutions();
        LoadDisplayUiFromPlayerPrefs();
    }
}
