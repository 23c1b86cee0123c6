using Brinelle.Game.Goals;
using Brinelle.Game.Languages;
using Brinelle.Game.Settings;

namespace Brinelle.Game.Core;

// The screensaver mode, the remembered window and other small matters of display.
public partial class GameController
{
    /// <summary>Hides the whole interface, leaving only the tank.</summary>
    public void ScreenSaverMode() => ToggleScreensaverMode(false);

    /// <summary>Shows (true) or hides (false) the interface.</summary>
    public void ToggleScreensaverMode(bool state)
    {
        if (state && minimized)
            return;

        uiParent.SetActive(state);
        UITKPanels.SetRigVisible(state);
        onScreenSaverStateChanged?.Invoke(!state);
    }

    public void CacheDisplayToDevicePrefs()
    {
        if (minimized)
            return;

        DevicePreferences.SetInt("display_res_w", Display.Width);
        DevicePreferences.SetInt("display_res_h", Display.Height);
        DevicePreferences.SetInt("display_mode", (int)Display.Mode);
        DevicePreferences.Save();
    }

    /// <summary>Gives a screen that is too small to play on the monitor's whole size, lying on its side.</summary>
    [NamedSurface]
    public static void CheckForIncorrectResolution()
    {
        if (!ScreenSize.IsTooSmall(Display.Width, Display.Height))
            return;

        var (width, height) = Display.Monitor;
        Log.Info($"[Resolution] CheckForIncorrectResolution: below min ({Display.Width}x{Display.Height}). "
            + $"currentRes={width}x{height}@{Display.RefreshRate}, "
            + $"orientation={ScreenSize.OrientationOf(Display.Width, Display.Height)}, "
            + $"deviceOrientation={ScreenSize.OrientationOf(width, height)}");
        var (landscapeWidth, landscapeHeight) = ScreenSize.Landscape(width, height);
        Display.Request(landscapeWidth, landscapeHeight, ScreenMode.FullScreen);
    }

    [NamedSurface]
    public static void SuppressLogsInBuilds() => Log.MinimumLevel = LogLevel.Warning;

    /// <summary>Greets a player who has been away for more than a few minutes.</summary>
    [NamedSurface]
    public void ShowLoginPopup()
    {
        if (TimeAway.Describe((int)dateTimeManager.GetTimeSinceLastPlayedInMinutes()) is not { } timeAway)
            return;

        var body = newReactionsReceived <= 0
            ? Localization.Text("ui_welcomeback_content_noreaction", timeAway)
            : Localization.Text("ui_welcomeback_content_withreaction", timeAway, $"{newReactionsReceived}");
        PanelDoor.Instance?.ShowDialog(Localization.Text("ui_welcomeback_title"), body, null, false);
    }

    private void LeaveScreensaverOnBack()
    {
        if (uiParent.IsActiveSelf || !Keyboard.WasPressed(Key.Escape))
            return;

        ToggleScreensaverMode(true);
        PanelDoor.Instance?.NotifyBackConsumed();
    }
}
