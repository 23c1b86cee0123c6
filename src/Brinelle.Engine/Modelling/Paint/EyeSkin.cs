/*
 * Paints the eye texture at a fixed pixel size, in units of the eye's radius. Draw and DrawDead
 * both start with Begin, which scales the canvas, clears it and paints the white; neither undoes
 * the scale, so each needs a canvas whose transform is set anew. Later discs cover earlier ones,
 * so their order matters.
 */
using SkiaSharp;

namespace Brinelle.Engine.Modelling;

/// <summary>An eye's picture: white, iris, pupil and highlights, and beside it the crossed-out eye of the dead.</summary>
internal sealed class EyeSkin(Finish finish, EyeShape eye) : Skin(finish, [new(-eye.Radius), new(eye.Radius)], unit: 1)
{
    public const string Ink = "#1d1830";
    public const int Pixels = 48;

    public override SKSizeI PixelSize(float pixelsPerUnit) => new(Pixels, Pixels);

    public override void Draw(SKCanvas canvas, Palette palette)
    {
        using var paint = Begin(canvas, palette);
        var look = eye.Look;
        // The coloured disc at 0.9 leaves a tenth of the iris as a dark rim: 0.074 for an Iris of
        // 0.74.
        Disc(look, eye.Iris, palette[Ink]);
        Disc(look, eye.Iris * 0.9f, palette[Finish.Color]);
        Disc(look + new Vector2(0, 0.04f), eye.Iris * 0.66f, palette[Ink]);
        Disc(look + new Vector2(0.26f, 0.34f) * eye.Iris, eye.Iris * 0.3f, SKColors.White);
        Disc(look - new Vector2(0.3f, 0.32f) * eye.Iris, eye.Iris * 0.13f, SKColors.White);
        if (eye.Lid is null)
            return;

        Disc(new Vector2(0.3f, 4.36f), 4.1f, palette[Ink]);
        Disc(new Vector2(0.3f, 4.36f), 4, palette[eye.Lid]);

        void Disc(Vector2 centre, float radius, SKColor color)
        {
            paint.Color = color;
            canvas.DrawCircle(centre.X, centre.Y, radius, paint);
        }
    }

    public void DrawDead(SKCanvas canvas, Palette palette)
    {
        using var paint = Begin(canvas, palette);
        paint.Color = palette[Ink];
        paint.StrokeWidth = 0.26f;
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawLine(-0.42f, -0.42f, 0.42f, 0.42f, paint);
        canvas.DrawLine(-0.42f, 0.42f, 0.42f, -0.42f, paint);
    }

    // Leaves the canvas scaled to an eye of radius 1, with the white painted inside a thin dark ring.
    private SKPaint Begin(SKCanvas canvas, Palette palette)
    {
        var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.Scale(eye.Radius);
        // Clear ignores the scale and fills all the pixels. The ring shows between 0.93 and the
        // edge only up to a Bulge of 0.7, since above that the ground is white too.
        canvas.Clear(eye.Bulge > 0.7f ? SKColors.White : palette[Ink].WithAlpha(255));
        canvas.DrawCircle(0, 0, 0.93f, paint);
        return paint;
    }
}
