using SkiaSharp;

namespace Brinelle.Engine.Text;

/// <summary>
/// A text, shaped once and wrapped into a box. Keep one for each label: set <see cref="Text"/>, <see cref="Style"/> and
/// <see cref="Box"/> as often as you like, and only what really changed is worked out again. Points are relative to the
/// box's top left corner.
/// </summary>
public sealed partial class TextLayout
{
    private readonly List<TextSpan> _spans = [];
    private readonly List<Glyph> _glyphs = [];
    private string _visible = "";
    private Font? _shapedWith;
    private bool _isArranged;

    /// <summary>What to lay out, with its tags when the style reads them. Null counts as empty.</summary>
    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value ?? "";
            _shapedWith = null;
        }
    } = "";

    /// <summary>Where the characters go; a change lays the text out again.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            if (field == value)
                return;
            if (field.Rich != value.Rich)
                _shapedWith = null;
            field = value;
            _isArranged = false;
        }
    } = new();

    /// <summary>The size that text is wrapped, aligned and cut in. An infinite side is as long as the text needs.</summary>
    public Vector2 Box
    {
        get;
        set
        {
            _isArranged &= field == value;
            field = value;
        }
    } = new(float.PositiveInfinity);

    /// <summary>The characters left once tags are read; all character indices count these.</summary>
    public string VisibleText
    {
        get
        {
            Shape();
            return _visible;
        }
    }

    /// <summary>The number of lines as laid out in the current box.</summary>
    public int LineCount
    {
        get
        {
            Arrange();
            return _lines.Count;
        }
    }

    /// <summary>Whether some character is in no installed font.</summary>
    public bool HasMissingGlyphs
    {
        get
        {
            Shape();
            return _glyphs.Exists(glyph => glyph is { Face: not null, Id: 0 });
        }
    }

    /// <summary>The size the text needs when wrapped at a width. An empty text is one line high.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity) => MeasureAt(Style.Size, width, out _);

    /// <summary>The largest font size within the limits at which the text fits <see cref="Box"/> with no word split.</summary>
    public float LargestSizeThatFits(float smallest, float largest)
    {
        const float step = 0.95f;
        for (float size = largest; size > smallest; size *= step)
        {
            var needed = MeasureAt(size, Box.X, out bool splitsWord);
            if (!splitsWord && needed.X <= Box.X + Tolerance && needed.Y <= Box.Y + Tolerance)
                return size;
        }

        return smallest;
    }

    /// <summary>The caret in front of a character, or after the last: a rectangle of no width, one line high.</summary>
    public SKRect CaretAt(int character)
    {
        Arrange();
        int row = 0;
        while (row < _lines.Count - 1 && CharacterOf(_lines[row + 1].First) <= character)
            row++;

        var line = _lines[row];
        float x = line.Left;
        for (int i = line.First; i < line.End && _glyphs[i].Character < character; i++)
            x += AdvanceOf(_glyphs[i], Style.Size);
        return SKRect.Create(x, line.Top, 0, HeightOf(line));
    }

    /// <summary>The caret position nearest to a point; never inside a cluster.</summary>
    public int CaretNearest(Vector2 point)
    {
        Arrange();
        int row = 0;
        while (row < _lines.Count - 1 && point.Y >= _lines[row + 1].Top)
            row++;

        var line = _lines[row];
        float x = line.Left;
        for (int i = line.First; i < line.End; i++)
        {
            float advance = AdvanceOf(_glyphs[i], Style.Size);
            if (StartsCluster(i) && point.X < x + advance / 2)
                return _glyphs[i].Character;
            x += advance;
        }

        bool endsInBlank = row < _lines.Count - 1 && line.End > line.First && IsBlank(line.End - 1);
        return CharacterOf(endsInBlank ? line.End - 1 : line.End);
    }

    /// <summary>Fills a list with one rectangle for each line that the characters from start up to end touch.</summary>
    public void SelectionBoxes(int start, int end, List<SKRect> boxes)
    {
        boxes.Clear();
        var from = CaretAt(Math.Min(start, end));
        var to = CaretAt(Math.Max(start, end));
        foreach (var line in _lines)
        {
            float left = line.Top == from.Top ? from.Left : line.Left;
            float right = line.Top == to.Top ? to.Left : line.Left + line.Width;
            if (line.Top >= from.Top && line.Top <= to.Top && right > left)
                boxes.Add(new SKRect(left, line.Top, right, line.Top + HeightOf(line)));
        }
    }

    private void Shape()
    {
        var font = Style.Font ?? Font.Default;
        if (_shapedWith == font)
            return;

        _spans.Clear();
        _glyphs.Clear();
        _visible = Style.Rich ? RichTextParser.Parse(Text, _spans) : Text;
        while (_spans.Count < _visible.Length)
            _spans.Add(TextSpan.Plain);

        TextShaper.Shape(_visible, _spans, font, _glyphs);
        _shapedWith = font;
        _isArranged = false;
    }

    private int CharacterOf(int glyph) => glyph < _glyphs.Count ? _glyphs[glyph].Character : _visible.Length;

    private bool StartsCluster(int glyph) => glyph == 0 || _glyphs[glyph].Character != _glyphs[glyph - 1].Character;

    private bool IsBlank(int glyph) => _visible[_glyphs[glyph].Character] == ' ';

    private float AdvanceOf(in Glyph glyph, float size) =>
        glyph.Advance == 0 ? 0 : glyph.Advance * glyph.Span.SizeAt(size) + Style.LetterSpacing;

    private float HeightOf(in TextLine line) => line.Size * Style.LineHeight;
}
