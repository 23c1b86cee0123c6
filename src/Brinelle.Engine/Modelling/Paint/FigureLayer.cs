using SkiaSharp;

namespace Brinelle.Engine.Modelling;

/// <summary>A layer that fills or strokes figures in one colour, with an optional border and soft edges.</summary>
internal abstract class FigureLayer : PaintLayer
{
    public string Color = EyeSkin.Ink;
    public string? Edge;
    public float EdgeWidth = 0.025f;
    public float Blur;

    /// <summary>The width of the stroke, or zero for figures that are filled.</summary>
    protected virtual float StrokeWidth => 0;

    protected abstract IEnumerable<Vector2[]> Figures(SKRect area);

    protected override void DrawOnce(SKCanvas canvas, Palette palette, SKRect area)
    {
        using var path = PaintPaths.Join(Figures(area), closed: StrokeWidth == 0);
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        paint.MaskFilter = blur;
        if (Edge is not null)
            Coat(Edge, StrokeWidth + EdgeWidth * 2);
        Coat(Color, StrokeWidth);

        void Coat(string color, float width)
        {
            paint.Color = Thinned(palette[color]);
            paint.IsStroke = width > 0;
            paint.StrokeWidth = width;
            canvas.DrawPath(path, paint);
        }
    }
}
