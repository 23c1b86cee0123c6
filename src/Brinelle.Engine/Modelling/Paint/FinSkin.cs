/*
 * Paints a fin in three coats: the base skin's ground and layers, then the rays, then the rim on
 * top. The base Draw calls the Fade overridden here, which makes the ground radial about the
 * outline's first point. Rays and rim share one pen, so each sets its colour and width before
 * drawing.
 */
using SkiaSharp;

namespace Brinelle.Engine.Modelling;

/// <summary>A fin's picture: it fades outward from the root, with rays and a rim.</summary>
internal sealed class FinSkin(Finish finish, Vector2[] paintPoints, FinShape fin) : Skin(finish, paintPoints, unit: 1)
{
    private static readonly SKColor RayShade = new(40, 20, 60, 44);

    private readonly float _reach = fin.Outline.ToFlat().Max(point => Vector2.Distance(point, fin.Outline.Flat(0)));

    /// <summary>
    /// Rays and a rim count as pattern, because PixelSize grows with the shape only for patterned
    /// skins.
    /// </summary>
    protected override bool IsPatterned => base.IsPatterned || fin.Rays > 0 || fin.Rim is not null;

    private SKPoint Root => new(fin.Outline[0][0], fin.Outline[0][1]);

    public override void Draw(SKCanvas canvas, Palette palette)
    {
        base.Draw(canvas, palette);
        using var outline = PaintPaths.Curve(fin.Outline, closed: true);
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
        DrawRays(canvas, outline, pen);
        if (fin.Rim is null)
            return;

        pen.Color = palette[fin.Rim];
        // The stroke is centred on the outline, so half of the doubled width, one RimWidth, falls
        // inside the fin.
        pen.StrokeWidth = fin.RimWidth * 2;
        canvas.DrawPath(outline, pen);
    }

    protected override SKShader Fade(SKColor[] colors) =>
        SKShader.CreateRadialGradient(Root, _reach, colors, [0.3f, 0.95f], SKShaderTileMode.Clamp);

    private void DrawRays(SKCanvas canvas, SKPath outline, SKPaint pen)
    {
        using var measure = new SKPathMeasure(outline);
        pen.Color = RayShade;
        pen.StrokeWidth = MathF.Min(0.022f, _reach / 25);
        // Rays end at even steps over the middle half of the outline's length: three rays stop at
        // 1/3, 1/2 and 2/3 of it.
        for (int ray = 0; ray < fin.Rays; ray++)
            canvas.DrawLine(Root, measure.GetPosition(measure.Length * float.Lerp(0.25f, 0.75f, (ray + 0.5f) / fin.Rays)), pen);
    }
}
