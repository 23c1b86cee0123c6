using Silk.NET.OpenGL;

namespace Brinelle.Desktop.Drawing;

/// <summary>
/// Draws outlined meshes again as flat shapes, off the screen, and then widens those shapes into lines. Working on pixels
/// suits flat fins and bent bodies alike; only the patch of the picture around each object is looked at.
/// </summary>
internal sealed class OutlinePass(GL gl, MeshDrawer meshes)
{
    private const float ReferenceHeight = 1080;

    /// <summary>The share of its size by which a shader may bend a mesh out of its box.</summary>
    private const float BendingRoom = 0.08f;

    private readonly Framebuffer _mask = new(gl);
    private readonly Mesh _square = Mesh.Quad();
    private readonly ShaderValues _values = new();
    private readonly List<(Bounds Box, float Width)> _patches = [];

    /// <summary>Comes before the scene, so that nothing has to wait for the shapes when the lines are due.</summary>
    public void DrawSilhouettes(ReadOnlySpan<DrawItem> items, ViewValues view)
    {
        _patches.Clear();
        for (var i = 0; i < Outline.Active.Count; i++)
            DrawSilhouette(Outline.Active[i], items, view);
    }

    public void DrawLines(ViewValues view)
    {
        if (_patches.Count == 0)
            return;

        gl.Disable(EnableCap.DepthTest);
        gl.BindTexture(TextureTarget.Texture2D, _mask.ColorTexture);
        GlState.SetBlend(gl, BlendMode.Alpha);
        GlState.SetFaces(gl, CullMode.None);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var (box, width) in _patches)
        {
            _values.Set("_Width", width);
            if (meshes.Use(new ShaderVariant("outline", BlendMode.Alpha), view, [_values]) is null)
                break;

            LimitTo(box, width + 1, view);
            meshes.Draw(_square);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawSilhouette(Outline outline, ReadOnlySpan<DrawItem> items, ViewValues view)
    {
        Bounds? box = null;
        _values.Set("uOutlineColor", (outline.Color with { A = 1 }) * outline.Color.A);
        foreach (ref readonly var item in items)
        {
            if (!outline.Surrounds(item.Renderer))
                continue;

            if (_patches.Count == 0 && box is null)
                BeginMask(view);
            meshes.Draw(item, view, _values);
            box = box?.Including(item.Bounds) ?? item.Bounds;
        }

        if (box is { } whole)
            _patches.Add((whole.Inflated(whole.Size.Length() * BendingRoom), outline.Width * view.Height / ReferenceHeight));
    }

    private void BeginMask(ViewValues view)
    {
        _mask.Bind(view.Width, view.Height);
        GlState.Clear(gl, Vector4.Zero, ClearBufferMask.ColorBufferBit);
        GlState.SetBlend(gl, BlendMode.Opaque);
        gl.Disable(EnableCap.DepthTest);
    }

    private void LimitTo(Bounds box, float margin, ViewValues view)
    {
        var (min, max) = (Vector2.One, -Vector2.One);
        for (var corner = 0; corner < Boxes.CornerCount; corner++)
        {
            // With a corner behind the camera, the box may cover any part of the picture.
            var clip = Vector4.Transform(Boxes.Corner(box, corner), view.View.WorldToClip);
            min = Vector2.Min(min, clip.W > 0 ? clip.AsVector2() / clip.W : -Vector2.One);
            max = Vector2.Max(max, clip.W > 0 ? clip.AsVector2() / clip.W : Vector2.One);
        }

        var half = new Vector2(view.Width, view.Height) / 2;
        var from = Vector2.Max(min, -Vector2.One) * half + half - new Vector2(margin);
        var size = Vector2.Max(Vector2.Min(max, Vector2.One) * half + half + new Vector2(margin) - from, Vector2.Zero);
        gl.Scissor((int)from.X, (int)from.Y, (uint)size.X + 1, (uint)size.Y + 1);
    }
}
