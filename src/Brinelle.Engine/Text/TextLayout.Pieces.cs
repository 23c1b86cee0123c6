/*
 * Turns each arranged line into pieces: runs of glyphs with one face and span, sprites, rules for
 * strike and underline, and the ellipsis of a cut line. BuildPieces keeps them until the lines
 * change or the other kind of splitting is asked for. Positions are relative to the box, so the
 * same pieces serve wherever the text is painted.
 */
using SkiaSharp;

namespace Brinelle.Engine.Text;

// Turning arranged lines into pieces that can be drawn again and again.
public sealed partial class TextLayout
{
    /// <summary>Capitals are 0.7 em tall: this puts their middle on the middle of the line.</summary>
    private const float BaselineBelowMiddle = 0.35f;

    private const float SpriteSize = 1.15f;
    private const float RuleThickness = 0.09f;
    private const float StrikeHeight = 0.32f;
    private const float UnderlineDepth = 0.14f;
    private const float ItalicSkew = -0.2f;

    private readonly List<TextPiece> _pieces = [];
    /// <summary>
    /// Null while no pieces are built, so that it equals neither kind and forces a build.
    /// </summary>
    private bool? _piecesAreSingle;

    private void DropPieces()
    {
        foreach (var piece in _pieces)
            piece.Blob?.Dispose();
        _pieces.Clear();
        _piecesAreSingle = null;
    }

    private void BuildPieces(bool single)
    {
        // Must come before the check: new lines drop the old pieces and reset the flag it reads.
        Arrange();
        if (_piecesAreSingle == single)
            return;

        DropPieces();
        foreach (var line in _lines)
            AddLine(line, single);
        _piecesAreSingle = single;
    }

    private void AddLine(TextLine line, bool single)
    {
        var pen = new Vector2(line.Left, line.Top + HeightOf(line) / 2 + line.Size * BaselineBelowMiddle);
        for (int first = line.First, end; first < line.End; first = end)
        {
            end = first + 1;
            while (end < line.End && SharesPiece(first, end, single))
                end++;
            pen.X += AddRun(first, end, pen);
        }

        if (!line.IsCut)
            return;

        // The mark takes its colour from the last glyph kept but its font from the plain span,
        // since Cut reserves room by the style's size alone.
        var span = line.End > 0 ? _glyphs[line.End - 1].Span : TextSpan.Plain;
        using var font = DrawingFont(_shapedWith!.FaceFor('…'), TextSpan.Plain);
        var blob = SKTextBlob.Create("…", font, new SKPoint(pen.X, pen.Y))!;
        _pieces.Add(new TextPiece(CharacterOf(line.End), span.Color, blob.Bounds, blob, null));
    }

    /// <summary>
    /// Spans are compared by reference, which works because the parser gives one object to
    /// neighbours under the same tags. Sprites have no face and stand alone; even single pieces
    /// keep a whole cluster, so an accent moves with its letter.
    /// </summary>
    private bool SharesPiece(int first, int other, bool single) =>
        _glyphs[first].Face is not null && _glyphs[first].Face == _glyphs[other].Face
        && ReferenceEquals(_glyphs[first].Span, _glyphs[other].Span) && !(single && StartsCluster(other));

    /// <summary>Adds the pieces of glyphs of one face and span, and returns their width.</summary>
    private float AddRun(int first, int end, Vector2 pen)
    {
        var (character, span, face, _, _, _) = _glyphs[first];
        float size = span.SizeAt(Style.Size);
        float width = LineOf(first, end, Style.Size, trim: false).Width;
        // The pen is this method's own copy, so the rise ends with the run.
        pen.Y -= span.RiseAt(Style.Size);
        float side = size * SpriteSize;
        // At size 20 the box is 23 high, with its middle 7 above the baseline. It frames a sprite
        // and gives the point about which a pose turns the piece.
        var bounds = SKRect.Create(pen.X, pen.Y - size * BaselineBelowMiddle - side / 2, width, side);

        if (face is not null)
            _pieces.Add(new TextPiece(character, span.Color, bounds, BuildBlob(first, end, pen), null));
        else if (span.Sprite is not null && InlineSprites.Find(span.Sprite) is { } sprite)
            _pieces.Add(new TextPiece(character, null, sprite.FitInto(bounds), null, sprite));

        if (span.Strike)
            AddRule(pen.Y - size * StrikeHeight);
        if (span.Underline)
            AddRule(pen.Y + size * UnderlineDepth);
        // Returned even when a sprite was not found, so its gap stays as measured.
        return width;

        void AddRule(float middle)
        {
            var rule = SKRect.Create(pen.X, middle - size * RuleThickness / 2, width, size * RuleThickness);
            _pieces.Add(new TextPiece(character, span.Color, rule, null, null));
        }
    }

    private SKTextBlob? BuildBlob(int first, int end, Vector2 pen)
    {
        using var font = DrawingFont(_glyphs[first].Face!, _glyphs[first].Span);
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocatePositionedRun(font, end - first);
        for (int i = first; i < end; i++)
        {
            // Offsets are in ems and must be scaled; they shift only this glyph, while the pen
            // moves on by the advance.
            var place = pen + _glyphs[i].Offset * font.Size;
            run.Glyphs[i - first] = _glyphs[i].Id;
            run.Positions[i - first] = new SKPoint(place.X, place.Y);
            pen.X += AdvanceOf(_glyphs[i], Style.Size);
        }

        return builder.Build();
    }

    private SKFont DrawingFont(Typeface face, TextSpan span) => new(face.Drawing, span.SizeAt(Style.Size))
    {
        Embolden = Style.Heavy || span.Heavy,
        SkewX = Style.Italic || span.Italic ? ItalicSkew : 0,
        Subpixel = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };
}
