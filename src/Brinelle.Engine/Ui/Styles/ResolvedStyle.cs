namespace Brinelle.Engine.Ui;

/// <summary>The values an element had at its panel's last update, running transitions included.</summary>
public sealed partial class ResolvedStyle
{
    private readonly Element _owner;
    private StyleValue[]? _values;

    internal ResolvedStyle(Element owner) => _owner = owner;

    /// <summary>The laid-out width; NaN before the first layout.</summary>
    public float Width => _owner.Layout.Width;

    /// <summary>The laid-out height; NaN before the first layout.</summary>
    public float Height => _owner.Layout.Height;

    /// <summary>The padding in pixels, as the last layout worked it out.</summary>
    public Edges Padding => _owner.Box.Placed.Padding;

    /// <summary>The margins in pixels, as the last layout worked it out; an auto margin counts as 0.</summary>
    public Edges Margin => _owner.Box.Placed.Margin;

    /// <summary>The border widths in pixels.</summary>
    public Edges Border => new(BorderLeftWidth, BorderTopWidth, BorderRightWidth, BorderBottomWidth);

    /// <summary>The shift in pixels, percentages worked out against the element's own size.</summary>
    public Vector2 Translate => OfOwnSize(StyleProperty.TranslateX, StyleProperty.TranslateY);

    /// <summary>The point that scaling and rotation hold still, in pixels from the top left corner.</summary>
    public Vector2 TransformOrigin => OfOwnSize(StyleProperty.OriginX, StyleProperty.OriginY);

    /// <summary>
    /// The background picture that code set or, failing that, the topmost one from a sheet; gradients are not pictures.
    /// </summary>
    public Picture? BackgroundImage =>
        this[StyleProperty.BackgroundImage].Reference as Picture ?? Backgrounds.OfType<Picture>().FirstOrDefault();

    /// <summary>The nine-slice borders of the background picture, in the picture's own pixels.</summary>
    public Edges Slice => this[StyleProperty.Slice].Numbers is var n ? new Edges(n.X, n.Y, n.Z, n.W) : default;

    /// <summary>Pictures and gradients from a sheet, topmost first.</summary>
    internal object[] Backgrounds => this[StyleProperty.BackgroundImage].Reference as object[] ?? [];

    internal Shadow[] BoxShadows => this[StyleProperty.BoxShadow].Reference as Shadow[] ?? [];

    internal Shadow[] TextShadows => this[StyleProperty.TextShadow].Reference as Shadow[] ?? [];

    internal VariableScope? Variables { get; set; }

    /// <summary>False until the element's first style update, before which each value is the initial one.</summary>
    public bool IsCascaded => Variables is not null;

    internal StyleValue this[StyleProperty property]
    {
        get => _values is null ? StyleProperties.Initial[(int)property] : _values[(int)property];
        set => (_values ??= StyleProperties.Initial.ToArray())[(int)property] = value;
    }

    /// <summary>A custom property such as <c>--speed</c> as a number; null when it is not set.</summary>
    public float? CustomNumber(string name) => Variables?.Read(name, CssValues.Quantity)?.Number;

    /// <summary>A custom property such as <c>--accent</c> as a colour; null when it is not set.</summary>
    public Color? CustomColor(string name) => Variables?.Read(name, CssColors.Parse)?.Color;

    /// <summary>A custom property such as <c>--icon</c> as a picture; null when it is not set.</summary>
    public Picture? CustomPicture(string name) => Variables?.Read(name, CssPictures.Parse)?.Reference as Picture;

    internal float Pixels(StyleProperty property, float whole) => this[property].Length.Of(whole);

    private Vector2 OfOwnSize(StyleProperty x, StyleProperty y) => new(Pixels(x, Width), Pixels(y, Height));
}
