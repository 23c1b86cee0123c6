namespace Brinelle.Game.Settings;

/// <summary>When a window is too small to play in, and what takes its place.</summary>
public static class ScreenSize
{
    private const int MinWidth = 500;
    private const int MinHeight = 250;

    public static bool IsTooSmall(int width, int height) => width < MinWidth || height < MinHeight;

    /// <summary>The monitor's whole size, lying on its side.</summary>
    public static (int Width, int Height) Landscape(int monitorWidth, int monitorHeight) =>
        (Math.Max(monitorWidth, monitorHeight), Math.Min(monitorWidth, monitorHeight));

    public static string OrientationOf(int width, int height) => width >= height ? "Landscape" : "Portrait";
}
