using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Brinelle.Engine.Rendering;

/// <summary>An SVG file, parsed when first needed and rasterised once for each size it is shown at.</summary>
internal sealed class VectorArt
{
    /// <summary>Sizes come in steps, or a picture that swells would be rasterised again in every frame.</summary>
    private const float StepsPerDoubling = 3;

    private const float SmallestSide = 8;
    private const float LargestSide = 2048;

    [ProcessWide]
    private static readonly ConcurrentDictionary<string, VectorArt> ByPath = new();

    private readonly Dictionary<int, SKImage> _rasters = [];
    private readonly string _text;

    // Held on to because it owns the drawing.
    private SKSvg? _svg;

    private VectorArt(string path) => _text = File.ReadAllText(path);

    public Vector2 Size => new(Drawing.CullRect.Width, Drawing.CullRect.Height);

    private SKPicture Drawing =>
        field ??= (_svg ??= SKSvg.CreateFromSvg(_text)).Picture ?? throw new InvalidDataException("This is not an SVG picture.");

    public static VectorArt Open(string path) => ByPath.GetOrAdd(ContentFiles.FullPath(path), static file => new VectorArt(file));

    /// <summary>The art at no less than <paramref name="scale"/> pixels for each of its own units.</summary>
    public SKImage Rasterised(float scale)
    {
        float longest = MathF.Max(Size.X, Size.Y);
        int step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(longest * scale, SmallestSide, LargestSide)) * StepsPerDoubling);
        if (_rasters.TryGetValue(step, out var image))
            return image;

        var pixels = Vector2.Max(Vector2.One, Vector2.Round(Size * MathF.Pow(2, step / StepsPerDoubling) / longest));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888));
        Paint(surface.Canvas, (int)pixels.X, (int)pixels.Y);
        return _rasters[step] = surface.Snapshot();
    }

    public void Paint(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(Drawing);
    }
}
