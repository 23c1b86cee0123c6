using SkiaSharp;

namespace Brinelle.Engine.Canvas;

// The box that an image without a picture shows.
public sealed partial class CanvasImage
{
    private const float RimShade = 0.55f;
    private const float LipShade = 0.78f;

    [ProcessWide]
    private static readonly SKPaint Brush = new() { IsAntialias = true };

    /// <summary>The corner radius of the box, in canvas units.</summary>
    public float Radius;

    /// <summary>The width of a darker outline round the box; 0 for none.</summary>
    public float Rim;

    /// <summary>A dark shade of the box's colour when unset.</summary>
    public Color? RimColor;

    /// <summary>The height of a darker band along the bottom. The face sinks over it while its control is pressed.</summary>
    public float Lip;

    /// <summary>The colour of the lip; a darker shade of the box's colour when unset.</summary>
    public Color? LipColor;

    /// <summary>How far a soft shadow spreads below the box.</summary>
    public float Shadow;

    /// <summary>The colour of the shadow, whose opacity also fades with the image.</summary>
    public Color ShadowColor = new(0.05f, 0.1f, 0.15f, 0.35f);

    private static void PaintRounded(SKCanvas canvas, SKRect box, float radius, Color color)
    {
        var corner = Maths.Clamp(radius, 0, MathF.Min(box.Width, box.Height) / 2);
        Brush.Color = color.ToSkia();
        Brush.IsAntialias = corner > 0;
        if (box is { Width: > 0, Height: > 0 })
            canvas.DrawRoundRect(box, corner, corner, Brush);
    }

    private Color Shaded(float share) => new(Color.R * share, Color.G * share, Color.B * share);

    private void PaintBox(SKCanvas canvas, SKRect box, Color tint)
    {
        // An icon that is waiting for its picture should not show as a white square.
        if (Radius <= 0 && Rim <= 0 && Color.WithAlpha(1) == Color.White)
            return;

        var trimTint = tint.WithAlpha(tint.A * Color.A);
        var sink = Get<CanvasControl>()?.Sink ?? 0;
        box.Top += sink;
        if (Shadow > 0)
        {
            Brush.MaskFilter = PaintFilters.Blur(Shadow);
            var below = SKRect.Create(box.Left, box.Top + Shadow / 2, box.Width, box.Height);
            PaintRounded(canvas, below, Radius, ShadowColor * trimTint);
            Brush.MaskFilter = null;
        }

        var inner = SKRect.Inflate(box, -Rim / 2, -Rim / 2);
        var radius = Radius - Rim / 2;
        if (Lip > 0)
            PaintRounded(canvas, inner, radius, (LipColor ?? Shaded(LipShade)) * trimTint);

        PaintRounded(canvas, inner with { Bottom = inner.Bottom - (Lip > 0 ? Lip + Rim / 2 - sink : 0) }, radius, Color * tint);
        if (Rim <= 0)
            return;

        (Brush.IsStroke, Brush.StrokeWidth) = (true, Rim);
        PaintRounded(canvas, inner, radius, (RimColor ?? Shaded(RimShade)) * trimTint);
        Brush.IsStroke = false;
    }
}
