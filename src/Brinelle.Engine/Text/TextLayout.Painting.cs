/*
 * Draws the arranged text in up to three passes over the same pieces: shadow, outline, face. Paint
 * first has the pieces built, one per cluster if they are to be posed, then sets up the shared
 * brush for each pass. PaintPass moves the canvas and PaintPiece draws a sprite, a rule or a run
 * of glyphs.
 */
using SkiaSharp;

namespace Brinelle.Engine.Text;

// Painting: shadow, outline, then letters, so that no outline covers a neighbour.
public sealed partial class TextLayout
{
    [ProcessWide]
    private static readonly SKPaint Brush = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>
    /// Paints with the box's top left corner at <paramref name="origin"/>; allocates nothing while the text is unchanged.
    /// <paramref name="pose"/> moves each character, given its index.
    /// </summary>
    public void Paint(SKCanvas canvas, Vector2 origin, in TextInk ink, Func<int, CharacterPose>? pose = null)
    {
        BuildPieces(single: pose is not null);
        bool isOutlined = ink.OutlineWidth > 0 && ink.OutlineColor.Alpha > 0;
        // The ink's alpha moves into the opacity, so shadow and outline fade with the letters; the
        // face pass then gets an opaque colour, or alpha would count twice.
        float backingOpacity = ink.Opacity * ink.Color.Alpha / byte.MaxValue;
        // A stroke lies half inside the edge, so a reach of 3 needs a width of 6. The shadow pass
        // uses the same style and so takes the outlined shape.
        Brush.StrokeWidth = ink.OutlineWidth * 2;
        Brush.Style = isOutlined ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (ink.ShadowColor.Alpha > 0)
        {
            Brush.MaskFilter = PaintFilters.Blur(ink.ShadowBlur);
            PaintPass(canvas, origin + ink.ShadowOffset, ink.ShadowColor, backingOpacity, isFace: false, pose);
            Brush.MaskFilter = null;
        }

        if (isOutlined)
            PaintPass(canvas, origin, ink.OutlineColor, backingOpacity, isFace: false, pose);

        Brush.Style = SKPaintStyle.Fill;
        PaintPass(canvas, origin, ink.Color.WithAlpha(byte.MaxValue), backingOpacity, isFace: true, pose);
    }

    private static void PaintPiece(SKCanvas canvas, in TextPiece piece, SKColor color, float opacity, bool isFace)
    {
        if (piece.Sprite is not null)
        {
            if (isFace)
                piece.Sprite.Draw(canvas, piece.Bounds, SKColors.White.Faded(opacity));
            return;
        }

        Brush.Color = (isFace ? piece.Color ?? color : color).Faded(opacity);
        if (piece.Blob is null)
            canvas.DrawRect(piece.Bounds, Brush);
        else
            canvas.DrawText(piece.Blob, 0, 0, Brush);
    }

    private void PaintPass(
        SKCanvas canvas, Vector2 origin, SKColor color, float opacity, bool isFace, Func<int, CharacterPose>? pose)
    {
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        foreach (var piece in _pieces)
        {
            if (pose is null)
            {
                PaintPiece(canvas, piece, color, opacity, isFace);
                continue;
            }

            // Each pass asks again, so the pose must give the same answer throughout one Paint or
            // shadow and letters part. The canvas calls apply to the piece in reverse: its middle
            // goes to zero, is scaled and turned, then moves back with the offset.
            var (offset, degrees, scale, fade) = pose(piece.Character);
            canvas.Save();
            canvas.Translate(offset.X + piece.Bounds.MidX, offset.Y + piece.Bounds.MidY);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            canvas.Translate(-piece.Bounds.MidX, -piece.Bounds.MidY);
            PaintPiece(canvas, piece, color, opacity * fade, isFace);
            canvas.Restore();
        }

        canvas.Restore();
    }
}
