namespace Brinelle.Engine.Rendering;

/// <summary>The way to the host's drawing.</summary>
public static class Graphics
{
    /// <summary>What draws the cameras: the window's device, or one that only keeps sizes where there is none.</summary>
    public static IGraphicsDevice Device { get; set; } = new HeadlessGraphics();

    /// <summary>The player's choice of how much the device may spend on the picture.</summary>
    public static GraphicsQuality Quality { get; set; } = GraphicsQuality.Best;

    /// <summary>The window as it looks now, with the interface. Best asked for at the end of a frame.</summary>
    public static Texture CaptureScreen() => Device.CaptureScreen();
}
