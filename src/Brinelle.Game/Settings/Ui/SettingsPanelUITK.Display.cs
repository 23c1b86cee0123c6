/*
 * Handles graphics quality, resolution, window mode, vertical sync and frame rate on the desktop.
 * BindDisplay finds the controls, RefreshDisplay fills them from the current state, and
 * ApplyDisplay reads them back when the player presses Apply, after which SaveGraphics stores
 * quality and vertical sync. ApplySavedGraphicsSettings is a separate static path that restores
 * those two stored values without the panel.
 */
using Brinelle.Game.Saving;

namespace Brinelle.Game.Settings.Ui;

// The desktop profile's graphics and display options.
public sealed partial class SettingsPanelUITK
{
    private const string QualityKey = "GraphicsQuality";
    private const string VSyncKey = "VSync";

    [Authored]
    private string[] _qualityNames = ["Low", "Medium", "High", "Ultra"];

    private Dropdown? _quality, _resolution, _monitor, _windowMode, _fps;
    private Toggle? _vsync;
    /// <summary>
    /// Runs parallel to the resolution dropdown's choices: ApplyDisplay uses the dropdown's index
    /// to look up the size here, so both must be rebuilt together and in the same order.
    /// </summary>
    private List<(int Width, int Height)> _resolutions = [];

    private static (int Width, int Height) ScreenSize => (Display.Width, Display.Height);

    /// <summary>A step of the game's start.</summary>
    public static void ApplySavedGraphicsSettings()
    {
        if (PlatformProfile.IsMobile || !SaveSystem.IsAvailable)
            return;

        // With nothing stored, quality starts at the best level and vertical sync is on.
        SetQuality(SaveSystem.Instance.Get(QualityKey, (int)GraphicsQuality.Best));
        ApplyVsync(SaveSystem.Instance.Get(VSyncKey, 1) == 1);
    }

    public static void ApplyVsync(bool on)
    {
        // The shared settings are updated only once initialized, while the display is set in
        // either case.
        if (Shared is { IsInitialized: true } settings)
            settings.VSync = on;

        Display.VSync = on;
    }

    /// <summary>
    /// Out-of-range levels are pulled in: -1 becomes 0, and anything above Best becomes Best.
    /// </summary>
    private static void SetQuality(int level) =>
        Graphics.Quality = (GraphicsQuality)Math.Clamp(level, 0, (int)GraphicsQuality.Best);

    /// <summary>
    /// Stores what Graphics and Display hold now, not what the controls show, so it must run after
    /// ApplyDisplay. The caller makes sure that a save system exists.
    /// </summary>
    private static void SaveGraphics()
    {
        SaveSystem.Instance.Save(QualityKey, (int)Graphics.Quality);
        SaveSystem.Instance.Save(VSyncKey, Display.VSync ? 1 : 0);
    }

    private static string TextOf((int Width, int Height) size) => $"{size.Width}x{size.Height}";

    /// <summary>
    /// Clamps the index to the choices and leaves an empty dropdown alone. The value is set
    /// silently so that no change handler runs.
    /// </summary>
    private static void ShowChoice(Dropdown? dropdown, int index)
    {
        if (dropdown is { Choices.Count: > 0 })
            dropdown.SetValueSilently(dropdown.Choices[Math.Clamp(index, 0, dropdown.Choices.Count - 1)]);
    }

    private void BindDisplay()
    {
        _quality = Root.TryFind<Dropdown>("dropdown-quality");
        _resolution = Root.TryFind<Dropdown>("dropdown-resolution");
        _monitor = Root.TryFind<Dropdown>("dropdown-monitor");
        _windowMode = Root.TryFind<Dropdown>("dropdown-window-mode");
        _fps = Root.TryFind<Dropdown>("dropdown-fps");
        // The only control here with a live handler, because it locks the frame rate dropdown at
        // once. The others are just read on Apply.
        _vsync = Bind<Toggle, bool>("toggle-vsync", _ => SyncFrameRateDropdown());
    }

    private void RefreshDisplay()
    {
        _quality?.Choices = _qualityNames;
        ShowChoice(_quality, (int)Graphics.Quality);

        // The host tells of the monitor that the window is on, and of no other.
        _monitor?.Choices = ["Display 1"];
        ShowChoice(_monitor, 0);
        // The choices were filled by LocalizeWindowModes. With an empty list this call would do
        // nothing.
        ShowChoice(_windowMode, (int)DisplayDevicePrefs.LoadMode());
        RefreshResolutions();

        _vsync?.SetValueSilently(Display.VSync);
        _fps?.Choices = Shared is null ? [] : [.. GameSettings.FrameRateTexts];
        // An index outside the list, or a missing dropdown, fails the test and leaves the
        // selection untouched.
        if (Shared?.FrameRateIndex is >= 0 and var index && index < _fps?.Choices.Count)
            ShowChoice(_fps, index);

        SyncFrameRateDropdown();
    }

    private void RefreshResolutions()
    {
        // No saved size becomes 0 by 0, which the filter below drops. The small window's size is
        // left out the same way, so it is not offered as a resolution.
        var saved = DisplayDevicePrefs.SavedSize ?? default;
        (int Width, int Height)[] sizes = [Display.Monitor, saved, IsPelluMode ? default : ScreenSize];
        // A 1920x1080 monitor, a saved 1280x720 and a 1920x1080 window give two choices, 1920x1080
        // and 1280x720.
        _resolutions = [.. sizes.Where(size => size is { Width: > 0, Height: > 0 }).Distinct()];
        _resolution?.Choices = [.. _resolutions.Select(TextOf)];

        var prefersSaved = IsPelluMode || !_resolutions.Contains(ScreenSize);
        // In the small window a saved 1280x720 is shown instead of the window's own size. With
        // nothing saved, the window's size is usually not in the list either, and the selection is
        // left as it is.
        var shown = prefersSaved && _resolutions.Contains(saved) ? saved : ScreenSize;
        if (_resolutions.Contains(shown))
            _resolution?.SetValueSilently(TextOf(shown));
    }

    /// <summary>With vertical sync on, the monitor sets the pace.</summary>
    private void SyncFrameRateDropdown()
    {
        if (_vsync is not null)
            _fps?.Enabled = !_vsync.Value;
    }

    private void ApplyDisplay()
    {
        SetQuality(_quality?.Index ?? 0);
        // A missing dropdown or a negative index fails the pattern, and the current size is kept.
        var (width, height) = _resolution?.Index is >= 0 and var chosen ? _resolutions[chosen] : ScreenSize;
        DisplayDevicePrefs.Apply(width, height, ChosenWindowMode());
        if (_fps?.Index is >= 0 and var rate)
            Shared?.FrameRateIndex = rate;

        ApplyVsync(_vsync?.Value ?? false);
    }

    /// <summary>
    /// The cast relies on the dropdown listing the modes in the order of the enum's values. Without
    /// a selection the stored mode is used.
    /// </summary>
    private DisplayDevicePrefs.WindowMode ChosenWindowMode() =>
        _windowMode?.Index is >= 0 and var index ? (DisplayDevicePrefs.WindowMode)index : DisplayDevicePrefs.LoadMode();
}
