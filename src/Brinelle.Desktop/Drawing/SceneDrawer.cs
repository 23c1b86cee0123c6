using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brinelle.Desktop.Drawing;

/// <summary>Draws what one camera sees: leaves out what it can't, sorts the rest, and adds the outlines.</summary>
internal sealed class SceneDrawer
{
    private const uint Samples = 4;
    private const int TrianglesPerBatch = 6000;

    private readonly GL _gl;
    private readonly MeshDrawer _meshes;
    private readonly OutlinePass _outlines;
    private readonly BatchQueue _batches;
    private readonly Framebuffer _smooth;
    private readonly ViewValues _view = new();
    private readonly List<DrawItem> _items = [];

    public SceneDrawer(GL gl, MeshDrawer meshes)
    {
        _gl = gl;
        _meshes = meshes;
        _outlines = new OutlinePass(gl, meshes);
        _batches = new BatchQueue(gl);
        _smooth = new Framebuffer(gl, Samples);
    }

    public void Draw(Camera camera, uint target, bool smoothEdges)
    {
        Gather(camera);
        _gl.Viewport(0, 0, (uint)_view.Width, (uint)_view.Height);
        _outlines.DrawSilhouettes(CollectionsMarshal.AsSpan(_items), _view);

        if (!smoothEdges && camera.ClearsBackground)
            _smooth.Shrink();

        // A camera that draws over another's picture has to draw straight into it.
        smoothEdges &= camera.ClearsBackground;
        if (smoothEdges)
            _smooth.Bind(_view.Width, _view.Height);
        else
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);

        Clear(camera);
        DrawItems();

        if (smoothEdges)
            _smooth.CopyTo(target);
        _outlines.DrawLines(_view);
        _items.Clear();
    }

    /// <summary>
    /// A software driver works through vertices on this thread and through pixels on others, but starts on the pixels only
    /// when told to. Handing over the scenery first, and then every so many triangles, keeps both busy at once.
    /// </summary>
    public void DrawItems()
    {
        var (waiting, inScenery) = (0, true);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_items))
        {
            if (waiting > TrianglesPerBatch || (inScenery && !item.IsScenery))
            {
                _batches.HandOver();
                waiting = 0;
            }

            inScenery = item.IsScenery;
            waiting += _meshes.Draw(item, _view);
        }
    }

    /// <summary>Lists what a camera sees, in the order of drawing.</summary>
    public void Gather(Camera camera)
    {
        _items.Clear();
        _view.Take(camera);
        var seen = _view.View;
        var renderers = Renderer.Active;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!renderer.HasShape || !camera.Sees(renderer.Owner) || renderer.DrawnMaterial is not { } material)
                continue;

            var bounds = renderer.WorldBounds;
            if (!seen.MightSee(WithRoomToBend(bounds)))
                continue;

            var depth = seen.DepthOf(bounds.Center);
            var isScenery = material.Blend == BlendMode.Opaque && bounds.Size.Length() > camera.HalfSizeAt(depth).X;
            _items.Add(new DrawItem(renderer, material, bounds, depth, isScenery, i));
        }

        _items.Sort();
    }

    /// <summary>Shaders sway plants and beat tails a little way out of their meshes' boxes.</summary>
    private static Bounds WithRoomToBend(Bounds bounds) => bounds.Inflated(bounds.Size.Length() * 0.15f);

    private void Clear(Camera camera)
    {
        var background = new Vector4(_view.Grade.Apply(camera.Background), 1) * camera.Background.A;
        var color = camera.ClearsBackground ? ClearBufferMask.ColorBufferBit : 0;
        GlState.Clear(_gl, background, color | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }
}
