using SkiaSharp;

namespace Brinelle.Engine.Rendering;

/// <summary>
/// A grid of RGBA pixels with straight alpha. Pixel (0, 0) and uv (0, 0) are the top left corner.
/// After writing pixels, call <see cref="Changed"/> so that whoever draws the texture takes a fresh copy.
/// </summary>
public sealed partial class Texture
{
    private Color32[]? _pixels;
    private SKImage? _image;

    /// <summary>Makes a fully transparent texture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _pixels = new Color32[checked(width * height)];
    }

    /// <summary>The file's name without folder or ending; empty for one made in code.</summary>
    public string Name { get; set; } = "";

    /// <summary>In pixels.</summary>
    public int Width { get; }

    /// <summary>In pixels.</summary>
    public int Height { get; }

    /// <summary>The rows, top to bottom.</summary>
    public Color32[] Pixels => _pixels ??= _source!().Pixels;

    /// <summary>How the texture is read between its pixels when drawn larger or smaller.</summary>
    public TextureFilter Filter { get; set; }

    /// <summary>Whether uv outside 0..1 tiles the texture; otherwise the edge is stretched.</summary>
    public bool Repeats { get; set; }

    /// <summary>Grows with every <see cref="Changed"/>.</summary>
    public int Version { get; private set; }

    /// <summary>The pixels as the 2D painter draws them. Ask again for each use: it is replaced when they change.</summary>
    public SKImage Image => _image ??= CopyToImage();

    /// <summary>The pixels as bytes: red, green, blue, alpha.</summary>
    public Span<byte> Bytes => System.Runtime.InteropServices.MemoryMarshal.AsBytes(Pixels.AsSpan());

    /// <summary>
    /// The pixel in column <paramref name="x"/> of row <paramref name="y"/>, counted from the top left. Call <see
    /// cref="Changed"/> after writing.
    /// </summary>
    public Color32 this[int x, int y]
    {
        get => Pixels[y * Width + x];
        set => Pixels[y * Width + x] = value;
    }

    /// <summary>Tells whoever draws the texture to take a fresh copy, once its pixels have been written.</summary>
    public void Changed()
    {
        KeepPixels();
        Version++;
        _image?.Dispose();
        _image = null;
    }

    /// <summary>Sets every pixel to the colour.</summary>
    public void Fill(Color32 color)
    {
        Array.Fill(Pixels, color);
        Changed();
    }

    /// <summary>A texture of its own with the same pixels, name, filtering and tiling.</summary>
    public Texture Copy()
    {
        var copy = new Texture(Width, Height) { Name = Name, Filter = Filter, Repeats = Repeats };
        Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
