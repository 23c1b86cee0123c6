namespace Brinelle.Engine.Rendering;

/// <summary>The way to the host's drawing.</summary>
public static class Graphics
{
    public static IGraphicsDevice Device { get; set; } = new HeadlessGraphics();

    public static GraphicsQuality Quality { get; set; } = GraphicsQuality.Best;

    /// <summary>The window as it looks now, with the interface. Best asked for at the end of a frame.</summary>
    public static Texture CaptureScreen() => Device.CaptureScreen();
}
