using Silk.NET.OpenGL;
using Texture = Brinelle.Engine.Rendering.Texture;

namespace Brinelle.Desktop.Drawing;

/// <summary>Draws whole frames into the window, and single cameras into textures, with OpenGL.</summary>
internal sealed class GlDevice : IGraphicsDevice
{
    private const uint Window = 0;

    private readonly GL gl = GlLoader.Load();
    private readonly InterfacePainter painter = new();
    private readonly MeshDrawer meshes;
    private readonly SceneDrawer windowScene;
    private readonly SceneDrawer textureScene;
    private readonly Framebuffer offscreen;
    private readonly List<Camera> overlays = [];

    public GlDevice()
    {
        meshes = new MeshDrawer(gl);
        windowScene = new SceneDrawer(gl, meshes);
        textureScene = new SceneDrawer(gl, meshes);
        offscreen = new Framebuffer(gl);
    }

    /// <summary>Whether the window's scene is multisampled. Pictures drawn into textures always are.</summary>
    public bool SmoothEdges { get; set; } = true;

    public void DrawFrame()
    {
        overlays.Clear();
        for (var i = 0; i < Camera.Active.Count; i++)
        {
            var camera = Camera.Active[i];
            camera.Render();
            if (camera.Target is null && !camera.ClearsBackground)
                overlays.Add(camera);
        }

        overlays.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        DrawWindow();
        meshes.EndFrame();
    }

    public void Render(Camera camera, Texture into)
    {
        GlState.Reset(gl);
        offscreen.Bind(into.Width, into.Height);
        GlState.Clear(gl, Vector4.Zero, ClearBufferMask.ColorBufferBit);
        textureScene.Draw(camera, offscreen.Handle, smoothEdges: true);
        Read(offscreen.Handle, into);
        foreach (ref var pixel in into.Pixels.AsSpan())
            pixel = Straighten(pixel);
    }

    // What the window showed last is gone once it has been presented, so the frame is drawn again.
    public Texture CaptureScreen()
    {
        DrawFrame();
        GlState.Reset(gl);
        var screen = new Texture(Display.Width, Display.Height);
        Read(Window, screen);
        foreach (ref var pixel in screen.Pixels.AsSpan())
            pixel.A = byte.MaxValue;
        return screen;
    }

    /// <summary>Blending leaves colours multiplied by their alpha; textures hold them plain.</summary>
    private static Color32 Straighten(Color32 pixel)
    {
        if (pixel.A is 0 or byte.MaxValue)
            return pixel;

        return new Color32(Divide(pixel.R), Divide(pixel.G), Divide(pixel.B), pixel.A);

        byte Divide(byte channel) => (byte)Math.Min(channel * byte.MaxValue / pixel.A, byte.MaxValue);
    }

    private void DrawWindow()
    {
        GlState.Reset(gl);
        if (Camera.Main is { } main)
        {
            windowScene.Draw(main, Window, SmoothEdges);
        }
        else
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Window);
            GlState.Clear(gl, Vector4.UnitW, ClearBufferMask.ColorBufferBit);
        }

        foreach (var overlay in overlays)
            windowScene.Draw(overlay, Window, smoothEdges: false);
        painter.Paint(Display.Width, Display.Height);
    }

    /// <summary>OpenGL counts rows from the bottom, textures from the top.</summary>
    private void Read(uint framebuffer, Texture into)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ReadPixels(0, 0, (uint)into.Width, (uint)into.Height, PixelFormat.Rgba, PixelType.UnsignedByte, into.Bytes);
        into.Pixels.AsSpan().Reverse();
        for (var row = 0; row < into.Height; row++)
            into.Pixels.AsSpan(row * into.Width, into.Width).Reverse();
        into.Changed();
    }
}
