/*
 * Turns tagged text into the characters to show plus one style span for each, kept in step so that
 * an index means the same in both. Parse hands back text with no bracket or guard as it is;
 * otherwise a parser made for that one text walks it once. TryTag then adds a character, opens a
 * style or closes one. The open styles are kept in order, and their sum is one span object that
 * characters share until it changes.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Brinelle.Engine.Text;

/// <summary>Splits tagged text into its visible characters and the span each one belongs to.</summary>
internal sealed class RichTextParser(List<TextSpan> spans)
{
    private const int LongestTag = 64;

    private readonly StringBuilder _visible = new();
    private readonly List<(string Name, string Value)> _open = [];
    private TextSpan _current = TextSpan.Plain;

    /// <summary>Returns the visible characters and appends one entry to <paramref name="spans"/> for each.</summary>
    public static string Parse(string text, List<TextSpan> spans)
    {
        if (text.AsSpan().ContainsAny('<', RichText.Guard))
            return new RichTextParser(spans).Read(text);

        for (int i = 0; i < text.Length; i++)
            spans.Add(TextSpan.Plain);
        return text;
    }

    private static TextSpan? Apply(TextSpan span, string name, string value) => name switch
    {
        "b" => span with { Heavy = true },
        "i" => span with { Italic = true },
        "s" => span with { Strike = true },
        "u" => span with { Underline = true },
        "color" when ReadColor(value) is { } color => span with { Color = color },
        "size" when ReadLength(value) is var (share, extra) =>
            span with { SizeShare = value[0] is '+' or '-' ? 1 + share : share, SizeExtra = extra },
        "voffset" when ReadLength(value) is var (share, extra) => span with { RiseShare = share, RiseExtra = extra },
        _ => null,
    };

    /// <summary>
    /// A percentage or em gives a share and other numbers a fixed amount: 80% is (0.8, 0), 0.2em is
    /// (0.2, 0) and 40 is (0, 40). For size, Apply adds 1 to a signed share, so -10% becomes 0.9.
    /// An empty value yields null, which is why Apply may read value[0].
    /// </summary>
    private static (float Share, float Extra)? ReadLength(string value)
    {
        var digits = value.AsSpan().TrimEnd("%empx");
        if (!float.TryParse(digits, CultureInfo.InvariantCulture, out float number) || !float.IsFinite(number))
            return null;
        if (value.EndsWith('%'))
            return (number / 100, 0);
        return value.EndsWith("em", StringComparison.Ordinal) ? (number, 0) : (0, number);
    }

    private static SKColor? ReadColor(string value)
    {
        if (Color.TryParse(value, out var color))
            return color.ToSkia();

        var named = System.Drawing.Color.FromName(value);
        return named.IsKnownColor ? new SKColor((uint)named.ToArgb()) : null;
    }

    private string Read(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            // An unknown tag costs only its opening bracket: that shows, and reading goes on with
            // the next character, so a real tag after a stray bracket still counts. Guards are
            // dropped wherever they stand.
            int end = text[i] == '<' ? text.IndexOf('>', i, Math.Min(LongestTag, text.Length - i)) : -1;
            if (end > 0 && text[i + 1] != RichText.Guard && TryTag(text[(i + 1)..end]))
                i = end;
            else if (text[i] != RichText.Guard)
                Add(text[i], _current);
        }

        return _visible.ToString();
    }

    private bool TryTag(string tag)
    {
        int equals = tag.IndexOf('=');
        string name = (equals < 0 ? tag : tag[..equals]).ToLowerInvariant();
        string value = equals < 0 ? "" : tag[(equals + 1)..].Trim('"', '\'', ' ');
        switch (name)
        {
            case "br":
                Add('\n', _current);
                return true;
            case "sprite" or "sprite index" or "sprite name":
                Add(RichText.SpriteMark, _current with { Sprite = value });
                return true;
            case "/b" or "/i" or "/s" or "/u" or "/color" or "/size" or "/voffset":
                Close(name[1..]);
                return true;
            case "wave" or "wave a" or "wave f" or "/wave":
                // The motion is up to whatever poses the label's characters.
                return true;
            default:
                return TryOpen(name, value);
        }
    }

    private bool TryOpen(string name, string value)
    {
        if (Apply(_current, name, value) is not { } span)
            return false;

        _open.Add((name, value));
        _current = span;
        return true;
    }

    // Tags need not nest, so the ones still open are applied afresh.
    private void Close(string name)
    {
        // With none of that name open, the closing tag still vanishes from the text.
        int index = _open.FindLastIndex(tag => tag.Name == name);
        if (index < 0)
            return;

        _open.RemoveAt(index);
        // Whether Apply succeeds depends on name and value alone, so a tag that opened once cannot
        // give null here. After b, color=red and /b, only the colour is put back on the plain
        // span.
        _current = _open.Aggregate(TextSpan.Plain, (span, tag) => Apply(span, tag.Name, tag.Value)!);
    }

    private void Add(char character, TextSpan span)
    {
        _visible.Append(character);
        spans.Add(span);
    }
}
