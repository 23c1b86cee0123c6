using Silk.NET.OpenGL;
using Texture = Brinelle.Engine.Rendering.Texture;

namespace Brinelle.Desktop.Drawing;

/// <summary>A texture's pixels on the graphics card, refreshed when they have changed.</summary>
internal sealed class GpuTexture(GL gl) : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly uint _handle = gl.GenTexture();
    private (int Version, TextureFilter Filter, bool Repeats)? _uploaded;

    /// <summary>Says how the bound texture is read.</summary>
    public static void SetSampling(GL gl, TextureFilter filter, bool repeats)
    {
        var near = filter == TextureFilter.Sharp ? GLEnum.Nearest : GLEnum.Linear;

        // Blending between two of the smaller copies would double the cost on a software renderer.
        var far = filter == TextureFilter.Mipmapped ? GLEnum.LinearMipmapNearest : near;
        var edge = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)near);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)far);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)edge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)edge);
    }

    public void Bind(Texture texture)
    {
        gl.BindTexture(Flat, _handle);
        if (_uploaded == (texture.Version, texture.Filter, texture.Repeats))
            return;

        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D<byte>(
            Flat, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, texture.Bytes);
        texture.ReleasePixels();
        SetSampling(gl, texture.Filter, texture.Repeats);
        if (texture.Filter == TextureFilter.Mipmapped)
            gl.GenerateMipmap(Flat);
        _uploaded = (texture.Version, texture.Filter, texture.Repeats);
    }

    public void Dispose() => gl.DeleteTexture(_handle);
}
