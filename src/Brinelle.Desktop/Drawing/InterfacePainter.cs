/*
 * Wraps the window's framebuffer in a Skia surface and has UiLayers paint on it. Paint comes after
 * the scene and leaves the context changed, which GlState.Reset later undoes. The surface is kept
 * between frames and made again when the size differs.
 */
using Brinelle.Engine.Ui.Layers;
using SkiaSharp;

namespace Brinelle.Desktop.Drawing;

/// <summary>Paints the interface's layers straight into the window, on the context that the scene was drawn with.</summary>
internal sealed class InterfacePainter
{
    private const int StencilBits = 8;

    private readonly GRContext _context = GRContext.CreateGl()
        ?? throw new LaunchException("This graphics driver can't draw the interface. Brinelle needs OpenGL 3.3.");

    private GRBackendRenderTarget? _window;
    private SKSurface? _surface;

    public void Paint(int width, int height)
    {
        // Skia remembers the OpenGL state it last set, which drawing the scene has changed since.
        _context.ResetContext();
        if (_surface is null || _window!.Width != width || _window.Height != height)
            _surface = CreateSurface(width, height);

        UiLayers.Paint(_surface.Canvas);
        _context.Flush();
    }

    private SKSurface CreateSurface(int width, int height)
    {
        // The surface goes before the target that it draws into.
        _surface?.Dispose();
        _window?.Dispose();
        var format = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
        _window = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, format);
        return SKSurface.Create(_context, _window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
