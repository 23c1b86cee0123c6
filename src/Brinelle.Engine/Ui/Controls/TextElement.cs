using System.Text.RegularExpressions;
using SkiaSharp;

namespace Brinelle.Engine.Ui;

/// <summary>An element that shows rich text in its content box.</summary>
public partial class TextElement : Element
{
    /// <summary>The game's faces are bold already; only weights beyond that thicken them.</summary>
    private const float HeavyWeight = 800;

    private const float NormalLineHeight = 1.25f;

    /// <summary>In em. A longer word, or a run of Thai, is split sooner than push its row out of the window.</summary>
    private const float LongestKeptWord = 9;

    private TextLayout? _layout;
    private TextLayout? _ruler;
    private (string? Text, TextCase Case, float Decoration) _dressed;

    /// <summary>What the element shows; null counts as empty. Tags in it are read unless <see cref="RichText"/> is off.</summary>
    public string Text
    {
        get;
        set
        {
            if (field == (value ?? ""))
                return;
            field = value ?? "";
            InvalidateLayout();
            ForgetExtent();
        }
    } = "";

    /// <summary>Turn it off to show tags as they are written.</summary>
    public bool RichText
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    } = true;

    /// <summary>The text as it is shaped and wrapped right now.</summary>
    public TextLayout Shaped
    {
        get
        {
            _layout ??= new TextLayout();
            _layout.Style = CurrentStyle();
            var dressed = (Text, Resolved.TextCase, Resolved[StyleProperty.TextDecoration].Number);
            if (_dressed != dressed)
                _layout.Text = Dress(Text);
            _dressed = dressed;
            return _layout;
        }
    }

    /// <summary>The size of any text in this element's font, wrapped at a width. NaN before the element has a style.</summary>
    public Vector2 MeasureText(string text, float width = float.PositiveInfinity)
    {
        if (Resolved.Variables is null)
            return new Vector2(float.NaN);

        _ruler ??= new TextLayout();
        _ruler.Style = CurrentStyle() with { Wrap = true };
        _ruler.Text = Dress(text);
        return _ruler.Measure(width);
    }

    /// <inheritdoc/>
    protected internal override Vector2 MeasureContent(float width) => Text.Length == 0 ? Vector2.Zero : Shaped.Measure(width);

    internal override float NarrowestContent()
    {
        var word = Text.Length == 0 ? 0 : Shaped.WidestWord();
        return Resolved.WhiteSpace == WhiteSpace.NoWrap ? word : Math.Min(word, LongestKeptWord * Resolved.FontSize);
    }

    /// <inheritdoc/>
    protected override void OnPaint(SKCanvas canvas)
    {
        if (Text.Length > 0)
            PaintText(canvas, ContentRect.Min);
    }

    private protected void PaintText(SKCanvas canvas, Vector2 origin)
    {
        var shaped = Shaped;
        shaped.Box = ContentRect.Size;
        var ink = new TextInk(Resolved.Color.ToSkia())
        {
            OutlineWidth = Resolved.TextOutlineWidth,
            OutlineColor = Resolved.TextOutlineColor.ToSkia(),
        };

        var shadows = Resolved.TextShadows;
        if (shadows.Length == 0)
            shaped.Paint(canvas, origin, ink);
        for (var i = shadows.Length - 1; i >= 0; i--)
        {
            var color = (shadows[i].Color ?? Resolved.Color).ToSkia();
            ink = ink with { ShadowColor = color, ShadowOffset = shadows[i].Offset, ShadowBlur = shadows[i].Blur };
            shaped.Paint(canvas, origin, ink);
        }
    }

    // Text that is too large for its box still shows, on either side of it.
    private protected override Rect OwnExtent()
    {
        var box = base.OwnExtent();
        if (Resolved.Overflow == Overflow.Hidden)
            return box;

        var excess = Vector2.Max(Vector2.Zero, MeasureContent(ContentRect.Width) - ContentRect.Size);
        return Rect.FromCorners(box.Min - excess, box.Max + excess);
    }

    private static TextAlign ToTextAlign(Align align) =>
        align switch { Align.Center => TextAlign.Center, Align.End => TextAlign.End, _ => TextAlign.Start };

    private TextStyle CurrentStyle() => new()
    {
        Size = Resolved.FontSize,
        Heavy = Resolved.FontWeight >= HeavyWeight,
        Italic = Resolved.Italic,
        Rich = RichText,
        Wrap = Resolved.WhiteSpace == WhiteSpace.Normal,
        Ellipsis = Resolved.TextOverflow == TextOverflow.Ellipsis,
        Align = ToTextAlign(Resolved.TextAlign),
        VerticalAlign = ToTextAlign(Resolved.VerticalAlign),
        LetterSpacing = Resolved.LetterSpacing,
        LineHeight = Resolved.LineHeight > 0 ? Resolved.LineHeight : NormalLineHeight,
    };

    private string Dress(string text)
    {
        if (!RichText)
            return text;
        if (Resolved.TextCase == TextCase.Upper)
            text = OutsideTags().Replace(text, words => words.Value.ToUpperInvariant());
        if (Resolved.TextCase == TextCase.Lower)
            text = OutsideTags().Replace(text, words => words.Value.ToLowerInvariant());
        return Resolved[StyleProperty.TextDecoration].Keyword<TextDecoration>() switch
        {
            TextDecoration.Underline => $"<u>{text}</u>",
            TextDecoration.LineThrough => $"<s>{text}</s>",
            _ => text,
        };
    }

    [GeneratedRegex("(?<=^|>)[^<]+")]
    private static partial Regex OutsideTags();
}
