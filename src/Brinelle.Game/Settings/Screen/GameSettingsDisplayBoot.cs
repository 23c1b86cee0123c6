namespace Brinelle.Game.Settings;

/// <summary>Has the game fill its screen from the start.</summary>
public static class GameSettingsDisplayBoot
{
    public static void Boot() => Display.Request(Display.Width, Display.Height, ScreenMode.FullScreen);
}
