namespace Brinelle.Engine.Services;

/// <summary>How the game takes up the monitor. The numbers are stored in the device preferences.</summary>
public enum ScreenMode
{
    /// <summary>The whole monitor, the game alone on it.</summary>
    ExclusiveFullScreen = 0,

    /// <summary>The whole monitor.</summary>
    FullScreen = 1,

    /// <summary>A window as large as the monitor allows.</summary>
    Maximized = 2,

    /// <summary>A window of the size asked for.</summary>
    Windowed = 3,
}
