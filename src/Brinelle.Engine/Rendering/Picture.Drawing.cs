using SkiaSharp;

namespace Brinelle.Engine.Rendering;

// A tint multiplies the picture's colours and alpha; white leaves it as it is.
public sealed partial class Picture
{
    [ProcessWide]
    private static readonly SKPaint Brush = new();

    private SKSamplingOptions Sampling => (_art is null ? _texture!.Filter : TextureFilter.Smooth) switch
    {
        TextureFilter.Sharp => new SKSamplingOptions(SKFilterMode.Nearest),
        TextureFilter.Mipmapped => new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear),
        _ => new SKSamplingOptions(SKFilterMode.Linear),
    };

    /// <summary>Stretches the picture over a box, as it is.</summary>
    public void Draw(SKCanvas canvas, SKRect box) => Draw(canvas, box, SKColors.White);

    /// <summary>Stretches the picture over a box.</summary>
    public void Draw(SKCanvas canvas, SKRect box, SKColor tint)
    {
        if (tint.Alpha > 0 && box is { Width: > 0, Height: > 0 })
            canvas.DrawImage(ImageFor(canvas, MathF.Max(box.Width / Size.X, box.Height / Size.Y)), box, Sampling, Tinted(tint));
    }

    /// <summary>
    /// Stretches only the middle. <paramref name="border"/> holds the widths of the left, top, right and bottom edges in the
    /// picture's own units, which are drawn at <paramref name="borderScale"/> times that, or less if the box is too small.
    /// </summary>
    public void DrawSliced(SKCanvas canvas, SKRect box, Vector4 border, SKColor tint, float borderScale = 1)
    {
        if (tint.Alpha == 0 || box is not { Width: > 0, Height: > 0 })
            return;

        float scale = MathF.Min(borderScale, MathF.Min(box.Width / (border.X + border.Z), box.Height / (border.Y + border.W)));
        var image = ImageFor(canvas, scale);
        var source = border * (image.Width / Size.X);
        var edge = border * scale;
        ReadOnlySpan<float> fromX = [0, source.X, image.Width - source.Z, image.Width];
        ReadOnlySpan<float> fromY = [0, source.Y, image.Height - source.W, image.Height];
        ReadOnlySpan<float> toX = [box.Left, box.Left + edge.X, box.Right - edge.Z, box.Right];
        ReadOnlySpan<float> toY = [box.Top, box.Top + edge.Y, box.Bottom - edge.W, box.Bottom];
        for (int cell = 0; cell < 9; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            var from = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
            canvas.DrawImage(image, from, new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]), Sampling, Tinted(tint));
        }
    }

    /// <summary>Fills a box with copies of <paramref name="tile"/>, which gives the size and the place of one of them.</summary>
    public void DrawTiled(SKCanvas canvas, SKRect box, SKRect tile, SKColor tint)
    {
        if (tile is not { Width: >= 1, Height: >= 1 })
            return;

        canvas.Save();
        canvas.ClipRect(box);
        for (float y = box.Top - Maths.Repeat(box.Top - tile.Top, tile.Height); y < box.Bottom; y += tile.Height)
        {
            for (float x = box.Left - Maths.Repeat(box.Left - tile.Left, tile.Width); x < box.Right; x += tile.Width)
                Draw(canvas, SKRect.Create(x, y, tile.Width, tile.Height), tint);
        }

        canvas.Restore();
    }

    private static SKPaint Tinted(SKColor tint)
    {
        Brush.Color = SKColors.White.WithAlpha(tint.Alpha);
        Brush.ColorFilter = PaintFilters.Tint(tint);
        return Brush;
    }

    private SKImage ImageFor(SKCanvas canvas, float scale)
    {
        if (_art is null)
            return _texture!.Image;

        var matrix = canvas.TotalMatrix;
        float zoom = MathF.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        return _art.Rasterised(scale * zoom);
    }
}
