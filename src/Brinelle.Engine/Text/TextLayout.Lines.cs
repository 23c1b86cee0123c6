/*
 * Splits the shaped glyphs into lines, shortens those that do not fit when an ellipsis is wanted,
 * and places them in the box. TakeLine finds one line at a time for both callers: MeasureAt only
 * adds up the sizes, for any font size and width, while Arrange keeps the lines for the real ones.
 * Arrange does nothing until its flag is cleared, and drops the drawn pieces whenever it has made
 * new lines.
 */
namespace Brinelle.Engine.Text;

// Breaking into lines, cutting and aligning.
public sealed partial class TextLayout
{
    /// <summary>A box rounded from a measured size must still hold its text.</summary>
    private const float Tolerance = 0.75f;

    private const float EllipsisAdvance = 0.72f;

    private readonly List<TextLine> _lines = [];

    /// <summary>
    /// Start, Center and End count 0, 1 and 2, so 100 of room gives 0, 50 or 100. An unbounded box
    /// has no middle or end, and would turn into NaN or infinity without the check.
    /// </summary>
    private static float ShareOf(TextAlign align, float room) => float.IsFinite(room) ? room * (int)align / 2 : 0;

    private Vector2 MeasureAt(float size, float width, out bool splitsWord)
    {
        Shape();
        splitsWord = false;
        var needed = Vector2.Zero;
        for (int next = 0; next >= 0;)
        {
            var line = TakeLine(ref next, size, width, ref splitsWord);
            needed = new Vector2(MathF.Max(needed.X, line.Width), needed.Y + HeightOf(line));
        }

        return needed;
    }

    private void Arrange()
    {
        Shape();
        if (_isArranged)
            return;

        _lines.Clear();
        bool splitsWord = false;
        float height = 0;
        for (int next = 0; next >= 0;)
        {
            var line = TakeLine(ref next, Style.Size, Box.X, ref splitsWord);
            // The first line stays however low the box is. When a later one does not fit, the line
            // above takes the ellipsis to show that text is missing.
            if (Style.Ellipsis && _lines.Count > 0 && height + HeightOf(line) > Box.Y + Tolerance)
            {
                _lines[^1] = Cut(_lines[^1]);
                break;
            }

            _lines.Add(Style.Ellipsis && line.Width > Box.X + Tolerance ? Cut(line) : line);
            height += HeightOf(line);
        }

        Align(height);
        _isArranged = true;
        DropPieces();
    }

    private void Align(float height)
    {
        float top = ShareOf(Style.VerticalAlign, Box.Y - height);
        for (int i = 0; i < _lines.Count; i++)
        {
            _lines[i] = _lines[i] with { Left = ShareOf(Style.Align, Box.X - _lines[i].Width), Top = top };
            top += HeightOf(_lines[i]);
        }
    }

    /// <summary>Takes the line that starts at glyph <paramref name="next"/>, which becomes -1 after the last line.</summary>
    private TextLine TakeLine(ref int next, float size, float width, ref bool splitsWord)
    {
        int first = next;
        int lastBreak = first;
        // Trails lastBreak by one allowed break, as the fallback for a lone last letter. If five
        // of six ideographs fit, the break moves from 5 back to 4 and the lines hold four and two.
        int breakBefore = first;
        float x = 0;
        for (int i = first; i < _glyphs.Count; i++)
        {
            if (_visible[_glyphs[i].Character] == '\n')
            {
                next = i + 1;
                return LineOf(first, i, size, trim: false);
            }

            bool mayEndHere = Style.Wrap && i > first && StartsCluster(i);
            if (mayEndHere && LineBreaks.AllowedBefore(_visible, _glyphs[i].Character))
                (breakBefore, lastBreak) = (lastBreak, i);

            x += AdvanceOf(_glyphs[i], size);
            // Blanks may hang over the edge without forcing a break; the trimming in LineOf then
            // leaves them out of the width, so they do not disturb alignment.
            if (mayEndHere && x > width + Tolerance && !IsBlank(i))
            {
                if (breakBefore > first && LeavesLetterAlone(lastBreak))
                    lastBreak = breakBefore;

                // With no allowed break since the line began, the word is split at the glyph that
                // overflowed. That glyph lies past the first, so each line takes at least one and
                // the callers' loops end.
                splitsWord |= lastBreak == first;
                next = lastBreak > first ? lastBreak : i;
                return LineOf(first, next, size, trim: true);
            }
        }

        next = -1;
        return LineOf(first, _glyphs.Count, size, trim: Style.Wrap && x > width + Tolerance);
    }

    /// <summary>
    /// Whether a paragraph's last line would start at this glyph and hold just one Chinese or Japanese letter. Such a
    /// letter looks dropped, so its neighbour goes down with it.
    /// </summary>
    private bool LeavesLetterAlone(int start)
    {
        if (!LineBreaks.IsIdeograph(_visible[_glyphs[start].Character]))
            return false;

        for (int i = start + 1; i < _glyphs.Count; i++)
        {
            char character = _visible[_glyphs[i].Character];
            if (character == '\n')
                return true;
            if (StartsCluster(i) && character != ' ')
                return false;
        }

        return true;
    }

    /// <summary>
    /// Trimming shortens only the width: End still covers the blanks. A line with nothing left to
    /// measure takes the given size, so an empty line keeps its height.
    /// </summary>
    private TextLine LineOf(int first, int end, float size, bool trim)
    {
        int inked = end;
        while (trim && inked > first && IsBlank(inked - 1))
            inked--;

        float width = 0;
        float largest = inked > first ? 0 : size;
        for (int i = first; i < inked; i++)
        {
            width += AdvanceOf(_glyphs[i], size);
            largest = MathF.Max(largest, _glyphs[i].Span.SizeAt(size));
        }

        return new TextLine(first, end, width, largest);
    }

    private TextLine Cut(TextLine line)
    {
        float mark = EllipsisAdvance * Style.Size;
        int end = line.End;
        float width = LineOf(line.First, end, Style.Size, trim: false).Width;
        // Drops glyphs until the mark fits, no blank stands before it and no cluster is split. At
        // size 20 the mark needs 14.4, so twelve glyphs of 10 in a box of 100 shrink to eight,
        // 94.4 wide with the mark.
        while (end > line.First && (width + mark > Box.X || IsBlank(end - 1) || (end < _glyphs.Count && !StartsCluster(end))))
            width -= AdvanceOf(_glyphs[--end], Style.Size);
        return line with { End = end, Width = width + mark, IsCut = true };
    }
}
