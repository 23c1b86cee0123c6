using SkiaSharp;
using Svg.Skia;

namespace Brinelle.Engine.Rendering;

public sealed partial class Texture : IContentFile<Texture>
{
    /// <summary>Pictures also come from the network, where a few bytes can claim any size.</summary>
    private const int LargestSide = 8192;

    /// <inheritdoc/>
    public static bool IsImmutable => true;

    /// <summary>Reads a PNG, or draws an SVG at the size it declares.</summary>
    public static Texture Load(string path)
    {
        var isVector = Path.GetExtension(path).Equals(".svg", StringComparison.OrdinalIgnoreCase);
        var texture = isVector ? FromSvg(ContentFiles.ReadText(path)) : FromPng(path);
        if (texture is null)
            throw new ContentException(path, "is not a picture");

        texture.Name = Path.GetFileNameWithoutExtension(path);
        texture.Filter = TextureFilter.Mipmapped;
        return texture;
    }

    /// <summary>Reads a PNG or JPEG; null when the bytes are not a whole picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        if (file.IsEmpty)
            return null;

        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width > LargestSide || codec.Info.Height > LargestSide)
            return null;

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(Layout(texture.Width, texture.Height), out var bytes) != SKCodecResult.Success)
            return null;

        bytes.CopyTo(texture.Bytes);
        return texture;
    }

    /// <summary>Makes a texture by painting on it; the canvas is in pixels, from the top left.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        var texture = new Texture(width, height);
        using var surface = SKSurface.Create(Layout(width, height).WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Clear();
        paint(surface.Canvas);

        using var straight = new SKBitmap(Layout(width, height));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        straight.GetPixelSpan().CopyTo(texture.Bytes);
        texture.TintEmptyPixels();
        return texture;
    }

    /// <summary>The picture as a PNG file, with its alpha.</summary>
    public byte[] EncodePng()
    {
        using var pixels = SKImage.FromPixelCopy(Layout(Width, Height), Bytes);
        using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static Texture? FromPng(string path)
    {
        var file = ContentFiles.ReadBytes(path);
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec?.Info is { Width: <= LargestSide, Height: <= LargestSide } size
            ? Deferred(size.Width, size.Height, () => Decode(file) ?? throw new ContentException(path, "is not a picture"))
            : null;
    }

    private static Texture? FromSvg(string text)
    {
        var svg = new SKSvg();
        try
        {
            if (svg.FromSvg(text) is not { CullRect: { Width: >= 1, Height: >= 1 } area })
                return null;

            var (width, height) = ((int)MathF.Ceiling(area.Width), (int)MathF.Ceiling(area.Height));
            return Deferred(width, height, () => Paint(width, height, canvas => canvas.DrawPicture(svg.Picture)));
        }
        catch (System.Xml.XmlException)
        {
            return null;
        }
    }

    /// <summary>Filtering blends in the colour of invisible pixels; left black, they would rim every shape.</summary>
    private void TintEmptyPixels()
    {
        var bytes = Bytes;
        Span<long> sums = stackalloc long[4];
        for (var at = 0; at < bytes.Length; at += 4)
        {
            for (var channel = 0; channel < 3; channel++)
                sums[channel] += bytes[at + channel] * bytes[at + 3];
            sums[3] += bytes[at + 3];
        }

        for (var at = 0; at < bytes.Length && sums[3] > 0; at += 4)
        {
            for (var channel = 0; channel < 3 && bytes[at + 3] == 0; channel++)
                bytes[at + channel] = (byte)(sums[channel] / sums[3]);
        }
    }
}
