using System.Numerics;
using Brinelle.Desktop;
using Brinelle.Desktop.Drawing;
using Brinelle.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Brinelle.Bench;

/// <summary>Draws one fixed list of meshes again and again: no game, no culling or sorting, no outlines, no interface.</summary>
internal sealed class BareLoop(GameWindow window)
{
    private readonly GL _gl = GlLoader.Load();
    private SceneDrawer? _scene;

    /// <summary>Takes what the main camera sees now.</summary>
    public void TakeScene()
    {
        _scene ??= new SceneDrawer(_gl, new MeshDrawer(_gl));
        _scene.Gather(Camera.Main!);
    }

    public void Draw()
    {
        GlState.Reset(_gl);
        GlState.Clear(_gl, Vector4.UnitW, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _scene!.DrawItems();
        window.Present();
    }
}
