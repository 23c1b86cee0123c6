/*
 * Gathers pictures and captions, then lays them out row by row in the order they were added and
 * saves them as one texture.
 */
using SkiaSharp;

namespace Brinelle.DevTools.Photos;

/// <summary>Captioned pictures in a grid, on the colours of the tank's water.</summary>
public sealed class ContactSheet(int side)
{
    private const int Gap = 10;
    private const int CaptionHeight = 22;
    private const float Aspect = 1.7f;

    private readonly List<(Texture Picture, string Caption)> _cells = [];

    /// <summary>How wide and high each picture is.</summary>
    public int Side => side;

    public void Add(Texture picture, string caption) => _cells.Add((picture, caption));

    public void Save(string folder, string name, int? columns = null)
    {
        // Makes the sheet wider than high: 20 pictures give √34, rounded up to 6 columns. A single
        // picture would give 2, so the count is the limit.
        int across = columns ?? Math.Min(_cells.Count, (int)MathF.Ceiling(MathF.Sqrt(_cells.Count * Aspect)));
        var step = new SKSizeI(side + Gap, side + CaptionHeight + Gap);
        // Rounds the rows up, so 20 cells in 6 columns take 4; the last gap closes the lower edge.
        int height = (_cells.Count + across - 1) / across * step.Height + Gap;
        Retouch.Save(Texture.Paint(across * step.Width + Gap, height, Paint), folder, name);

        void Paint(SKCanvas canvas)
        {
            canvas.Clear(new SKColor(0x3a, 0x9c, 0xb4));
            foreach (var (index, cell) in _cells.Index())
            {
                var (row, column) = Math.DivRem(index, across);
                PaintCell(canvas, cell.Picture, cell.Caption, Gap + column * step.Width, Gap + row * step.Height);
            }
        }
    }

    private void PaintCell(SKCanvas canvas, Texture picture, string caption, float left, float top)
    {
        // Drawn at its own size, so a picture larger than the side would cover its caption and
        // neighbours.
        canvas.DrawImage(picture.Image, left, top, SKSamplingOptions.Default);
        var style = new TextStyle { Size = 14, Align = TextAlign.Center, Wrap = false, Rich = false };
        var label = new TextLayout { Text = caption, Style = style, Box = new Vector2(side, CaptionHeight) };
        label.Paint(canvas, new Vector2(left, top + side), new TextInk(SKColors.White));
    }
}
