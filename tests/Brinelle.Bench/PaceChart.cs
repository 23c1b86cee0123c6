/*
 * Paints two curves over one time axis and writes the picture as a PNG. Draw first takes the
 * ranges from the marks, then maps minutes and shares of a range to pixels through X and Y, which
 * place the axes, labels, ticks and curves alike. Levels are read on the left edge and coins on
 * the right, each on a scale of its own. What is drawn later covers what came before, so the
 * curves go on after the grid.
 */
using Brinelle.Harness.Pacing;
using SkiaSharp;

namespace Brinelle.Bench;

/// <summary>Draws the typical player's first session: its level, and the coins it has earned in all, minute by minute.</summary>
internal static class PaceChart
{
    private const int Width = 1200;
    private const int Height = 560;
    private const float Margin = 70;
    private const float MinutesPerTick = 30;

    private static readonly SKColor Paper = new(0xff, 0xf4, 0xdc);
    private static readonly SKColor Ink = new(0x4a, 0x34, 0x26);
    private static readonly SKColor LevelColour = new(0x2f, 0x97, 0xb0);
    private static readonly SKColor CoinColour = new(0xd9, 0x9a, 0x1e);

    public static void Draw(IReadOnlyList<PaceMark> curve, IReadOnlyList<PaceNews> news, string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        canvas.Clear(Paper);
        // The last mark sets the width of the chart, so the curve must be in order of time and
        // hold at least one mark. The floor of 1 keeps X from dividing by zero.
        var minutes = Math.Max(curve[^1].Minutes, 1);
        // One level of headroom: a highest level of 9 gives a scale of 10, and the curve peaks at
        // nine tenths of the height. The coins get none and reach the top.
        var levels = Math.Max(curve.Max(mark => mark.Level) + 1, 1);
        var coins = Math.Max(curve.Max(mark => mark.Earned), 1);
        float X(double minute) => Margin + (float)(minute / minutes) * (Width - (2 * Margin));
        // Pixels count downwards, so the share is taken off the bottom: 0 lands at 490 and 1 at
        // 70.
        float Y(double share) => Height - Margin - ((float)share * (Height - (2 * Margin)));

        using var font = new SKFont(SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold), 18);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true, StrokeWidth = 2, Style = SKPaintStyle.Stroke };
        using var text = new SKPaint { Color = Ink, IsAntialias = true };
        using var faint = new SKPaint { Color = Ink.WithAlpha(40), StrokeWidth = 1 };
        canvas.DrawLine(Margin, Y(0), Width - Margin, Y(0), ink);
        canvas.DrawLine(Margin, Y(0), Margin, Y(1), ink);
        canvas.DrawLine(Width - Margin, Y(0), Width - Margin, Y(1), ink);
        for (var tick = 0.0; tick <= minutes; tick += MinutesPerTick)
        {
            canvas.DrawLine(X(tick), Y(0), X(tick), Y(1), faint);
            canvas.DrawText($"{tick:0}", X(tick), Y(0) + 24, SKTextAlign.Center, font, text);
        }

        for (var level = 0; level <= levels; level += 2)
            canvas.DrawText($"{level}", Margin - 10, Y(level / (double)levels) + 6, SKTextAlign.Right, font, text);

        canvas.DrawText($"{coins:0}", Width - Margin + 8, Y(1) + 6, SKTextAlign.Left, font, text);
        canvas.DrawText("0", Width - Margin + 8, Y(0) + 6, SKTextAlign.Left, font, text);
        canvas.DrawText("minutes of play", Width / 2f, Height - 16, SKTextAlign.Center, font, text);

        // News of levels and species is left out; the rest gets a short unlabelled stroke on the
        // time axis.
        foreach (var item in news.Where(item => !item.What.StartsWith("level", StringComparison.Ordinal)
            && !item.What.Contains("species", StringComparison.Ordinal)))
        {
            canvas.DrawLine(X(item.Minutes), Y(0), X(item.Minutes), Y(0) - 14, ink);
        }

        // The cast keeps the fraction, which a division of whole numbers would drop.
        Plot(canvas, curve.Select(mark => new SKPoint(X(mark.Minutes), Y(mark.Level / (double)levels))), LevelColour);
        Plot(canvas, curve.Select(mark => new SKPoint(X(mark.Minutes), Y(mark.Earned / coins))), CoinColour);
        using var levelText = new SKPaint { Color = LevelColour, IsAntialias = true };
        using var coinText = new SKPaint { Color = CoinColour, IsAntialias = true };
        canvas.DrawText("level", Margin + 12, Margin - 20, SKTextAlign.Left, font, levelText);
        canvas.DrawText("coins earned in all", Width - Margin - 12, Margin - 20, SKTextAlign.Right, font, coinText);

        using var image = surface.Snapshot();
        using var png = image.Encode();
        // Replaces a picture already at the path, but the folder must exist.
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>
    /// Joins each point to the one before it, so a single point draws nothing.
    /// </summary>
    private static void Plot(SKCanvas canvas, IEnumerable<SKPoint> points, SKColor colour)
    {
        using var line =
            new SKPaint
            {
                Color = colour,
                IsAntialias = true,
                StrokeWidth = 4,
                Style = SKPaintStyle.Stroke,
                StrokeJoin = SKStrokeJoin.Round,
            };
        var all = points.ToArray();
        for (var i = 1; i < all.Length; i++)
            canvas.DrawLine(all[i - 1], all[i], line);
    }
}
