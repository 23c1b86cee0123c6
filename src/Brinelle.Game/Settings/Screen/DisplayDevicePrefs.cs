/*
 * Reads the window mode and size from the device's preferences, and writes neither. LoadMode
 * prefers the mode saved as a number, and falls back on a separate borderless flag and the profile
 * that GameSettings writes.
 */
using System.Text.Json;

namespace Brinelle.Game.Settings;

/// <summary>The window's mode and size as the device's preferences remember them.</summary>
public static class DisplayDevicePrefs
{
    private const string WidthKey = "GameDisplay_W";
    private const string HeightKey = "GameDisplay_H";

    /// <summary>
    /// The preferences hold these as numbers from 0 to 2, so reordering them changes what a saved
    /// mode means.
    /// </summary>
    public enum WindowMode
    {
        Windowed,
        Fullscreen,
        Borderless,
    }

    public static bool HasSavedSize => DevicePreferences.Has(WidthKey) && DevicePreferences.Has(HeightKey);

    public static (int Width, int Height)? SavedSize =>
        HasSavedSize ? (DevicePreferences.GetInt(WidthKey), DevicePreferences.GetInt(HeightKey)) : null;

    public static WindowMode LoadMode()
    {
        // The default of -1 is no defined mode, so a missing value takes the fallback below, as an
        // unknown number does.
        var saved = (WindowMode)DevicePreferences.GetInt("GameDisplay_Mode", -1);
        if (Enum.IsDefined(saved))
            return saved;

        // Windowed needs a readable profile with fullscreen false and no borderless flag; a
        // missing or broken profile gives Borderless.
        var isBorderless = DevicePreferences.GetInt("GameDisplay_Borderless") == 1 || ReadSnapshot() is not { fullscreen: false };
        return isBorderless ? WindowMode.Borderless : WindowMode.Windowed;
    }

    /// <summary>A phone's screen has one size and one mode.</summary>
    public static void Apply(int width, int height, WindowMode mode)
    {
    }

    private static FullscreenSnapshot? ReadSnapshot()
    {
        try
        {
            return JsonSerializer.Deserialize<FullscreenSnapshot>(DevicePreferences.GetString(GameSettings.ProfileKey, "null"));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record FullscreenSnapshot(bool fullscreen);
}
