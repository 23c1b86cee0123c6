namespace Brinelle.Engine.Rendering;

/// <summary>Stands in where there is no window: every picture has the right size and holds only the background.</summary>
public sealed class HeadlessGraphics : IGraphicsDevice
{
    /// <inheritdoc/>
    public void Render(Camera camera, Texture into) => into.Fill(camera.Background);

    /// <inheritdoc/>
    public Texture CaptureScreen()
    {
        var screen = new Texture(Display.Width, Display.Height);
        screen.Fill(Camera.Main?.Background ?? Color.Black);
        return screen;
    }
}
