namespace Brinelle.Engine.Rendering;

/// <summary>A picture that a camera draws into in place of the window. It keeps the last thing drawn.</summary>
public sealed class RenderTarget : Component
{
    /// <summary>In pixels; the picture is made anew when the size changes.</summary>
    public int Width = 512;

    /// <summary>In pixels; the picture is made anew when the size changes.</summary>
    public int Height = 512;

    private Texture? _texture;

    /// <summary>The live picture, overwritten whenever a camera draws.</summary>
    public Texture Texture
    {
        get
        {
            if (_texture is null || _texture.Width != Width || _texture.Height != Height)
                _texture = new Texture(Width, Height);
            return _texture;
        }
    }

    /// <summary>A copy to keep. Enabled cameras that draw here do so first, so it is never a frame behind.</summary>
    public Texture Read()
    {
        foreach (var camera in Camera.Active)
        {
            if (camera.Target == this)
                camera.Render();
        }

        return Texture.Copy();
    }
}
