using SkiaSharp;

namespace Brinelle.Engine.Canvas;

/// <summary>A label of rich text. Unlike an image it lets the pointer through unless told otherwise.</summary>
public sealed class CanvasText : CanvasGraphic, ICanvasLayout
{
    public string Text = "";

    /// <summary>The language's font when unset.</summary>
    public Font? Font;

    public float Size = 28;

    /// <summary>Shrinks the letters, down to <see cref="MinSize"/>, until the text fits.</summary>
    public bool AutoSize;

    public float MinSize = 12;
    public TextAlign Align = TextAlign.Center;
    public TextAlign VerticalAlign = TextAlign.Center;
    public bool Wrap = true;
    public bool Ellipsis;
    public bool Rich = true;

    /// <summary>Makes the rectangle as wide as the text.</summary>
    public bool FitWidth;

    /// <summary>Makes the rectangle as high as the text.</summary>
    public bool FitHeight;

    public float Outline;
    public Color OutlineColor = Color.Parse("#4a3426");

    /// <summary>How far down a hard shadow in the outline's colour falls.</summary>
    public float Shadow;

    [ProcessWide]
    private static readonly SKPaint Fading = new();

    private readonly TextLayout _layout = new();
    private (string Text, TextStyle Style, Vector2 Box, float MinSize) _fitted;
    private float _fittedSize;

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

    public void Arrange()
    {
        if (!FitWidth && !FitHeight)
            return;

        var needed = PreferredSize;
        Rect.Size = new Vector2(FitWidth ? needed.X : Rect.Size.X, FitHeight ? needed.Y : Rect.Size.Y);
    }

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
