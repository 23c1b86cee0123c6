/*
 * Turns the active cameras into finished pictures, in the window or in a texture's pixels.
 * DrawFrame lets each active camera render, then draws the main camera, the overlays and the
 * interface into the window, and ends the mesh drawer's frame. Render draws one camera into a
 * shared offscreen framebuffer and reads it back. Both scene drawers share one MeshDrawer, so a
 * mesh or texture that both use has a single copy on the card. Each path resets the context first,
 * because the interface painter uses it too.
 */
using Silk.NET.OpenGL;
using Texture = Brinelle.Engine.Rendering.Texture;

namespace Brinelle.Desktop.Drawing;

/// <summary>Draws whole frames into the window, and single cameras into textures, with OpenGL.</summary>
internal sealed class GlDevice : IGraphicsDevice
{
    private const uint Window = 0;

    private readonly GL _gl = GlLoader.Load();
    private readonly InterfacePainter _painter = new();
    private readonly MeshDrawer _meshes;
    private readonly SceneDrawer _windowScene;
    private readonly SceneDrawer _textureScene;
    private readonly Framebuffer _offscreen;
    private readonly List<Camera> _overlays = [];

    public GlDevice()
    {
        _meshes = new MeshDrawer(_gl);
        _windowScene = new SceneDrawer(_gl, _meshes);
        _textureScene = new SceneDrawer(_gl, _meshes);
        _offscreen = new Framebuffer(_gl);
    }

    /// <summary>Whether the window's scene is multisampled. Pictures drawn into textures always are.</summary>
    public bool SmoothEdges { get; set; } = true;

    public bool IsSoftware => GlState.IsSoftware(_gl);

    public void DrawFrame()
    {
        _overlays.Clear();
        for (var i = 0; i < Camera.Active.Count; i++)
        {
            var camera = Camera.Active[i];
            camera.Render();
            if (camera.Target is null && !camera.ClearsBackground)
                _overlays.Add(camera);
        }

        // List.Sort isn't stable, so overlays of equal Order have no promised order among
        // themselves.
        _overlays.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        DrawWindow();
        // Whole frames age the cached meshes and textures. Render only marks what it draws as
        // used.
        _meshes.EndFrame();
    }

    public void Render(Camera camera, Texture into)
    {
        GlState.Reset(_gl);
        _offscreen.Bind(into.Width, into.Height);
        GlState.Clear(_gl, Vector4.Zero, ClearBufferMask.ColorBufferBit);
        _textureScene.Draw(camera, _offscreen.Handle, smoothEdges: true);
        Read(_offscreen.Handle, into);
        foreach (ref var pixel in into.Pixels.AsSpan())
            pixel = Straighten(pixel);
    }

    // What the window showed last is gone once it has been presented, so the frame is drawn again.
    public Texture CaptureScreen()
    {
        DrawFrame();
        GlState.Reset(_gl);
        var screen = new Texture(Display.Width, Display.Height);
        Read(Window, screen);
        // Blending may have left any alpha in the window, so the picture is made solid.
        foreach (ref var pixel in screen.Pixels.AsSpan())
            pixel.A = byte.MaxValue;
        return screen;
    }

    /// <summary>Blending leaves colours multiplied by their alpha; textures hold them plain.</summary>
    private static Color32 Straighten(Color32 pixel)
    {
        // Alpha 0 would divide by zero, and alpha 255 would change nothing.
        if (pixel.A is 0 or byte.MaxValue)
            return pixel;

        return new Color32(Divide(pixel.R), Divide(pixel.G), Divide(pixel.B), pixel.A);

        // With alpha 128, a channel of 64 becomes 64 * 255 / 128 = 127. One of 130 would give 258,
        // which the cap holds at 255, as the cast would wrap it to 2.
        byte Divide(byte channel) => (byte)Math.Min(channel * byte.MaxValue / pixel.A, byte.MaxValue);
    }

    private void DrawWindow()
    {
        GlState.Reset(_gl);
        if (Camera.Main is { } main)
        {
            _windowScene.Draw(main, Window, SmoothEdges);
        }
        else
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Window);
            // Without a main camera the window still needs a background, here opaque black.
            GlState.Clear(_gl, Vector4.UnitW, ClearBufferMask.ColorBufferBit);
        }

        foreach (var overlay in _overlays)
            _windowScene.Draw(overlay, Window, smoothEdges: false);
        _painter.Paint(Display.Width, Display.Height);
    }

    /// <summary>OpenGL counts rows from the bottom, textures from the top.</summary>
    private void Read(uint framebuffer, Texture into)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.ReadPixels(0, 0, (uint)into.Width, (uint)into.Height, PixelFormat.Rgba, PixelType.UnsignedByte, into.Bytes);
        // Reversing everything and then each row flips the rows alone: a b / c d becomes d c / b
        // a, then c d / a b.
        into.Pixels.AsSpan().Reverse();
        for (var row = 0; row < into.Height; row++)
            into.Pixels.AsSpan(row * into.Width, into.Width).Reverse();
        into.Changed();
    }
}
