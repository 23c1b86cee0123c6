namespace Brinelle.Engine.Services;

/// <summary>How the game takes up the monitor. The numbers are stored in the device preferences.</summary>
public enum ScreenMode
{
    ExclusiveFullScreen = 0,
    FullScreen = 1,
    Maximized = 2,
    Windowed = 3,
}
