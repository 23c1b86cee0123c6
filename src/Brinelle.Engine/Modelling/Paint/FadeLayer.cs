/*
 * Fills the whole clip with a linear gradient; beyond From and To the end colours simply continue,
 * because the shader clamps.
 */
using SkiaSharp;

namespace Brinelle.Engine.Modelling;

/// <summary>A gradient between two points. With one colour it fades in from nothing.</summary>
internal sealed class FadeLayer : PaintLayer
{
    public Vector2 From;
    public Vector2 To = Vector2.UnitY;
    public List<string> Colors = [];

    protected override void DrawOnce(SKCanvas canvas, Palette palette, SKRect area)
    {
        var colors = Colors.Select(name => Thinned(palette[name])).ToList();
        // The clear end is the same colour with zero alpha, so only the opacity changes along the
        // gradient and not the hue.
        if (colors.Count == 1)
            colors.Insert(0, colors[0].WithAlpha(0));

        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(From.X, From.Y), new SKPoint(To.X, To.Y), [.. colors], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }
}
