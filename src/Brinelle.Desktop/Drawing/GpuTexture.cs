using Silk.NET.OpenGL;
using Texture = Brinelle.Engine.Rendering.Texture;

namespace Brinelle.Desktop.Drawing;

/// <summary>A texture's pixels on the graphics card, refreshed when they have changed.</summary>
internal sealed class GpuTexture(GL gl) : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;
    private const InternalFormat PackedOpaque = (InternalFormat)0x83F0;
    private const InternalFormat PackedWithAlpha = (InternalFormat)0x83F3;

    private static bool? _canPack;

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

        var isPacked = texture.Filter == TextureFilter.Mipmapped && texture.IsAsMade && CanPack();
        if (isPacked)
            UploadPacked(texture);
        else
            UploadPlain(texture);

        texture.ReleasePixels();
        SetSampling(gl, texture.Filter, texture.Repeats);
        if (texture.Filter == TextureFilter.Mipmapped && !isPacked)
            gl.GenerateMipmap(Flat);
        _uploaded = (texture.Version, texture.Filter, texture.Repeats);
    }

    public void Dispose() => gl.DeleteTexture(_handle);

    /// <summary>
    /// The art that never changes, most of it the models' painted skins, takes an eighth of the memory packed (a quarter
    /// with alpha): a software renderer keeps every texture in the machine's own memory.
    /// </summary>
    private bool CanPack() => _canPack ??= gl.IsExtensionPresent("GL_EXT_texture_compression_s3tc");

    private void UploadPlain(Texture texture) => gl.TexImage2D<byte>(
        Flat, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba,
        PixelType.UnsignedByte, texture.Bytes);

    /// <summary>Packed pictures can't be shrunk by the card, so every smaller copy down to one pixel goes up with it.</summary>
    private void UploadPacked(Texture texture)
    {
        ReadOnlySpan<Color32> pixels = texture.Pixels;
        var (width, height) = (texture.Width, texture.Height);
        var withAlpha = !BlockCompression.IsOpaque(pixels);
        var format = withAlpha ? PackedWithAlpha : PackedOpaque;
        for (var level = 0; ; level++)
        {
            var packed = BlockCompression.Pack(pixels, width, height, withAlpha);
            gl.CompressedTexImage2D<byte>(Flat, level, format, (uint)width, (uint)height, 0, (uint)packed.Length, packed);
            if (width == 1 && height == 1)
                return;

            pixels = BlockCompression.Halve(pixels, width, height, out width, out height);
        }
    }
}
