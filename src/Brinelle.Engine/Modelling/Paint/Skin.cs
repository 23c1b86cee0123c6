using SkiaSharp;

namespace Brinelle.Engine.Modelling;

/// <summary>The picture on one shape, which all its copies share.</summary>
internal class Skin
{
    private const int SwatchPixels = 4;
    private const int FadePixels = 24;
    private const int MostPixels = 500;

    private readonly float _unit;

    /// <param name="finish">What to paint.</param>
    /// <param name="paintPoints">The points that the picture must cover.</param>
    /// <param name="unit">The length on the shape of one unit of paint.</param>
    public Skin(Finish finish, Vector2[] paintPoints, float unit)
    {
        Finish = finish;
        this._unit = unit;
        var min = paintPoints.Aggregate(Vector2.Min);
        var max = Vector2.Max(paintPoints.Aggregate(Vector2.Max), min + new Vector2(0.001f));
        Area = new SKRect(min.X, min.Y, max.X, max.Y);
    }

    public Finish Finish { get; }

    /// <summary>The part of the paint plane that the shape covers.</summary>
    public SKRect Area { get; }

    /// <summary>Whether the fade to the tip colour runs along the first paint axis, and not up the second.</summary>
    public bool FadesAlong { get; init; }

    protected virtual bool IsPatterned => Finish.Paint.Count > 0;

    public virtual SKSizeI PixelSize(float pixelsPerUnit)
    {
        int least = Finish.Tip is null && !IsPatterned ? SwatchPixels : FadePixels;
        float scale = IsPatterned ? pixelsPerUnit * _unit : 0;
        return new SKSizeI(
            Math.Clamp((int)(Area.Width * scale), least, MostPixels), Math.Clamp((int)(Area.Height * scale), least, MostPixels));
    }

    /// <summary>
    /// Paints in paint coordinates, past the area's edges too, so that the texture's gutters hold the right colours.
    /// </summary>
    public virtual void Draw(SKCanvas canvas, Palette palette)
    {
        using var ground = new SKPaint { BlendMode = SKBlendMode.Src };
        using var fade = Fade([palette[Finish.Color], palette[Finish.Tip ?? Finish.Color]]);
        ground.Shader = fade;
        canvas.DrawPaint(ground);
        foreach (var layer in Finish.Paint)
            layer.Draw(canvas, palette, Area);
    }

    protected virtual SKShader Fade(SKColor[] colors) => SKShader.CreateLinearGradient(
        Area.Location,
        FadesAlong ? new SKPoint(Area.Right, Area.Top) : new SKPoint(Area.Left, Area.Bottom),
        colors,
        SKShaderTileMode.Clamp);
}
