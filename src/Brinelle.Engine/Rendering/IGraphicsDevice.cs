namespace Brinelle.Engine.Rendering;

/// <summary>What the host does with pixels on the engine's behalf.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws what the camera sees, now, into the texture's pixels, alpha included.</summary>
    void Render(Camera camera, Texture into);

    /// <summary>The window as it looks now, with the interface.</summary>
    Texture CaptureScreen();
}
