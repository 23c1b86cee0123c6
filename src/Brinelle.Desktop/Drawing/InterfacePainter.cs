using Brinelle.Engine.Ui.Layers;
using SkiaSharp;

namespace Brinelle.Desktop.Drawing;

/// <summary>Paints the interface's layers straight into the window, on the context that the scene was drawn with.</summary>
internal sealed class InterfacePainter
{
    private const int StencilBits = 8;

    private readonly GRContext context = GRContext.CreateGl()
        ?? throw new LaunchException("This graphics driver can't draw the interface. Brinelle needs OpenGL 3.3.");

    private GRBackendRenderTarget? window;
    private SKSurface? surface;

    public void Paint(int width, int height)
    {
        context.ResetContext();
        if (surface is null || window!.Width != width || window.Height != height)
            surface = CreateSurface(width, height);

        UiLayers.Paint(surface.Canvas);
        context.Flush();
    }

    private SKSurface CreateSurface(int width, int height)
    {
        surface?.Dispose();
        window?.Dispose();
        var format = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
        window = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, format);
        return SKSurface.Create(context, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
