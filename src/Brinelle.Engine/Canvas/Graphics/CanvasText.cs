using SkiaSharp;

namespace Brinelle.Engine.Canvas;

/// <summary>A label of rich text. Unlike an image it lets the pointer through unless told otherwise.</summary>
public sealed class CanvasText : CanvasGraphic, ICanvasLayout
{
    /// <summary>What the label says; with <see cref="Rich"/> on, tags in it set colour, weight and the like.</summary>
    public string Text = "";

    /// <summary>The language's font when unset.</summary>
    public Font? Font;

    /// <summary>The letter size in canvas units.</summary>
    public float Size = 28;

    /// <summary>Shrinks the letters, down to <see cref="MinSize"/>, until the text fits.</summary>
    public bool AutoSize;

    /// <summary>The smallest size that <see cref="AutoSize"/> may shrink the letters to.</summary>
    public float MinSize = 12;

    /// <summary>Where the lines sit across the rectangle.</summary>
    public TextAlign Align = TextAlign.Center;

    /// <summary>Where the block of lines sits from top to bottom.</summary>
    public TextAlign VerticalAlign = TextAlign.Center;

    /// <summary>Breaks lines to the rectangle's width; ignored when the rectangle fits the text's width.</summary>
    public bool Wrap = true;

    /// <summary>Ends text that does not fit with "…".</summary>
    public bool Ellipsis;

    /// <summary>Reads tags in the text; off shows them as they are written.</summary>
    public bool Rich = true;

    /// <summary>Makes the rectangle as wide as the text.</summary>
    public bool FitWidth;

    /// <summary>Makes the rectangle as high as the text.</summary>
    public bool FitHeight;

    /// <summary>The width of an outline round the letters; 0 for none.</summary>
    public float Outline;

    /// <summary>The colour of the outline and of the shadow.</summary>
    public Color OutlineColor = Color.Parse("#4a3426");

    /// <summary>How far down a hard shadow in the outline's colour falls.</summary>
    public float Shadow;

    [ProcessWide]
    private static readonly SKPaint Fading = new();

    private readonly TextLayout _layout = new();
    private (string Text, TextStyle Style, Vector2 Box, float MinSize) _fitted;
    private float _fittedSize;

    /// <summary>A label that lets the pointer through, as most labels should.</summary>
    public CanvasText() => TakesPointer = false;

    /// <summary>Moves, fades or hides single characters, by their index among the visible ones.</summary>
    public Func<int, CharacterPose>? Pose { get; set; }

    /// <summary>The text as it is arranged now, for measuring and for finding characters.</summary>
    public TextLayout Layout
    {
        get
        {
            var style = new TextStyle
            {
                Font = Font ?? Font.Default,
                Size = Size,
                Rich = Rich,
                Wrap = Wrap && !FitWidth,
                Ellipsis = Ellipsis,
                Align = Align,
                VerticalAlign = VerticalAlign,
            };
            _layout.Text = Text;
            _layout.Box = Rect.Size;
            _layout.Style = AutoSize ? style with { Size = FittedSize(style) } : style;
            return _layout;
        }
    }

    /// <summary>The size that the text needs at the rectangle's width.</summary>
    public Vector2 PreferredSize => Layout.Measure(Rect.Size.X);

    /// <summary>Sizes the rectangle to the text, when it is told to fit it.</summary>
    public void Arrange()
    {
        if (!FitWidth && !FitHeight)
            return;

        var needed = PreferredSize;
        Rect.Size = new Vector2(FitWidth ? needed.X : Rect.Size.X, FitHeight ? needed.Y : Rect.Size.Y);
    }

    /// <inheritdoc/>
    public override void Paint(SKCanvas canvas, SKRect box, Color tint)
    {
        var face = Color * tint;
        if (Outline <= 0 || face.A >= 1)
        {
            PaintLetters(canvas, face, tint);
            return;
        }

        // Faded as a whole, or the dark outline would show through the letters and muddy them.
        var overflow = Vector2.Max(Vector2.Zero, PreferredSize - Rect.Size) + new Vector2(Size);
        Fading.Color = SKColors.White.Faded(face.A);
        canvas.SaveLayer(SKRect.Inflate(box, overflow.X, overflow.Y), Fading);
        PaintLetters(canvas, face.WithAlpha(1), tint);
        canvas.Restore();
    }

    private void PaintLetters(SKCanvas canvas, Color face, Color tint)
    {
        var edge = (OutlineColor * tint.WithAlpha(1)).ToSkia();
        var ink = new TextInk(face.ToSkia())
        {
            OutlineWidth = Outline,
            OutlineColor = edge,
            ShadowOffset = new Vector2(0, Shadow),
            ShadowColor = Shadow > 0 ? edge : SKColors.Transparent,
        };
        Layout.Paint(canvas, Vector2.Zero, ink, Pose);
    }

    private float FittedSize(TextStyle style)
    {
        if (_fitted == (Text, style, _layout.Box, MinSize))
            return _fittedSize;

        _fitted = (Text, style, _layout.Box, MinSize);
        _layout.Style = style;
        return _fittedSize = _layout.LargestSizeThatFits(MathF.Min(MinSize, Size), Size);
    }
}
