using SkiaSharp;

namespace Brinelle.Engine.Ui;

/// <summary>A drop-down's arrow, drawn in the text colour unless a sheet gives it a picture.</summary>
internal sealed class Chevron : Element
{
    private readonly SKPaint _pen = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    protected override void OnPaint(SKCanvas canvas)
    {
        if (Resolved.Backgrounds.Length > 0)
            return;

        var (center, reach) = (ContentRect.Center, ContentRect.Width / 3);
        _pen.Color = Resolved.Color.ToSkia();
        _pen.StrokeWidth = reach * 0.6f;
        canvas.DrawLine(center.X - reach, center.Y - reach / 2, center.X, center.Y + reach / 2, _pen);
        canvas.DrawLine(center.X + reach, center.Y - reach / 2, center.X, center.Y + reach / 2, _pen);
    }
}
