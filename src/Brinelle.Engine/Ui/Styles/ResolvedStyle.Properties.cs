namespace Brinelle.Engine.Ui;

public sealed partial class ResolvedStyle
{
    /// <inheritdoc cref="StyleProperty.FontSize"/>
    public float FontSize => this[StyleProperty.FontSize].Number;

    /// <inheritdoc cref="StyleProperty.Color"/>
    public Color Color => this[StyleProperty.Color].Color;

    /// <inheritdoc cref="StyleProperty.FontWeight"/>
    public float FontWeight => this[StyleProperty.FontWeight].Number;

    /// <inheritdoc cref="StyleProperty.Italic"/>
    public bool Italic => this[StyleProperty.Italic].Flag;

    /// <inheritdoc cref="StyleProperty.TextAlign"/>
    public Align TextAlign => this[StyleProperty.TextAlign].Keyword<Align>();

    /// <inheritdoc cref="StyleProperty.WhiteSpace"/>
    public WhiteSpace WhiteSpace => this[StyleProperty.WhiteSpace].Keyword<WhiteSpace>();

    /// <inheritdoc cref="StyleProperty.TextCase"/>
    public TextCase TextCase => this[StyleProperty.TextCase].Keyword<TextCase>();

    /// <inheritdoc cref="StyleProperty.LetterSpacing"/>
    public float LetterSpacing => this[StyleProperty.LetterSpacing].Number;

    /// <inheritdoc cref="StyleProperty.LineHeight"/>
    public float LineHeight => this[StyleProperty.LineHeight].Number;

    /// <inheritdoc cref="StyleProperty.TextOutlineWidth"/>
    public float TextOutlineWidth => this[StyleProperty.TextOutlineWidth].Number;

    /// <inheritdoc cref="StyleProperty.TextOutlineColor"/>
    public Color TextOutlineColor => this[StyleProperty.TextOutlineColor].Color;

    /// <inheritdoc cref="StyleProperty.Visibility"/>
    public Visibility Visibility => this[StyleProperty.Visibility].Keyword<Visibility>();

    /// <inheritdoc cref="StyleProperty.Display"/>
    public DisplayMode Display => this[StyleProperty.Display].Keyword<DisplayMode>();

    /// <inheritdoc cref="StyleProperty.Position"/>
    public Placement Position => this[StyleProperty.Position].Keyword<Placement>();

    /// <inheritdoc cref="StyleProperty.AspectRatio"/>
    public float AspectRatio => this[StyleProperty.AspectRatio].Number;

    /// <inheritdoc cref="StyleProperty.BorderLeftWidth"/>
    public float BorderLeftWidth => this[StyleProperty.BorderLeftWidth].Number;

    /// <inheritdoc cref="StyleProperty.BorderTopWidth"/>
    public float BorderTopWidth => this[StyleProperty.BorderTopWidth].Number;

    /// <inheritdoc cref="StyleProperty.BorderRightWidth"/>
    public float BorderRightWidth => this[StyleProperty.BorderRightWidth].Number;

    /// <inheritdoc cref="StyleProperty.BorderBottomWidth"/>
    public float BorderBottomWidth => this[StyleProperty.BorderBottomWidth].Number;

    /// <inheritdoc cref="StyleProperty.FlexDirection"/>
    public FlexDirection FlexDirection => this[StyleProperty.FlexDirection].Keyword<FlexDirection>();

    /// <inheritdoc cref="StyleProperty.FlexWrap"/>
    public FlexWrap FlexWrap => this[StyleProperty.FlexWrap].Keyword<FlexWrap>();

    /// <inheritdoc cref="StyleProperty.FlexGrow"/>
    public float FlexGrow => this[StyleProperty.FlexGrow].Number;

    /// <inheritdoc cref="StyleProperty.FlexShrink"/>
    public float FlexShrink => this[StyleProperty.FlexShrink].Number;

    /// <inheritdoc cref="StyleProperty.JustifyContent"/>
    public Align JustifyContent => this[StyleProperty.JustifyContent].Keyword<Align>();

    /// <inheritdoc cref="StyleProperty.AlignItems"/>
    public Align AlignItems => this[StyleProperty.AlignItems].Keyword<Align>();

    /// <inheritdoc cref="StyleProperty.AlignSelf"/>
    public Align AlignSelf => this[StyleProperty.AlignSelf].Keyword<Align>();

    /// <inheritdoc cref="StyleProperty.AlignContent"/>
    public Align AlignContent => this[StyleProperty.AlignContent].Keyword<Align>();

    /// <inheritdoc cref="StyleProperty.Overflow"/>
    public Overflow Overflow => this[StyleProperty.Overflow].Keyword<Overflow>();

    /// <inheritdoc cref="StyleProperty.TextOverflow"/>
    public TextOverflow TextOverflow => this[StyleProperty.TextOverflow].Keyword<TextOverflow>();

    /// <inheritdoc cref="StyleProperty.Rotate"/>
    public float Rotate => this[StyleProperty.Rotate].Number;

    /// <inheritdoc cref="StyleProperty.Scale"/>
    public Vector2 Scale => this[StyleProperty.Scale].Pair;

    /// <inheritdoc cref="StyleProperty.Opacity"/>
    public float Opacity => this[StyleProperty.Opacity].Number;

    /// <inheritdoc cref="StyleProperty.ZIndex"/>
    public float ZIndex => this[StyleProperty.ZIndex].Number;

    /// <inheritdoc cref="StyleProperty.VerticalAlign"/>
    public Align VerticalAlign => this[StyleProperty.VerticalAlign].Keyword<Align>();

    /// <inheritdoc cref="StyleProperty.ObjectFit"/>
    public ObjectFit ObjectFit => this[StyleProperty.ObjectFit].Keyword<ObjectFit>();

    /// <inheritdoc cref="StyleProperty.BackgroundColor"/>
    public Color BackgroundColor => this[StyleProperty.BackgroundColor].Color;

    /// <inheritdoc cref="StyleProperty.BackgroundFit"/>
    public BackgroundFit BackgroundFit => this[StyleProperty.BackgroundFit].Keyword<BackgroundFit>();

    /// <inheritdoc cref="StyleProperty.BackgroundWidth"/>
    public Length BackgroundWidth => this[StyleProperty.BackgroundWidth].Length;

    /// <inheritdoc cref="StyleProperty.BackgroundHeight"/>
    public Length BackgroundHeight => this[StyleProperty.BackgroundHeight].Length;

    /// <inheritdoc cref="StyleProperty.BackgroundX"/>
    public Length BackgroundX => this[StyleProperty.BackgroundX].Length;

    /// <inheritdoc cref="StyleProperty.BackgroundY"/>
    public Length BackgroundY => this[StyleProperty.BackgroundY].Length;

    /// <inheritdoc cref="StyleProperty.BackgroundRepeat"/>
    public BackgroundRepeat BackgroundRepeat => this[StyleProperty.BackgroundRepeat].Keyword<BackgroundRepeat>();

    /// <inheritdoc cref="StyleProperty.Tint"/>
    public Color Tint => this[StyleProperty.Tint].Color;

    /// <inheritdoc cref="StyleProperty.SliceScale"/>
    public float SliceScale => this[StyleProperty.SliceScale].Number;

    /// <inheritdoc cref="StyleProperty.BorderLeftColor"/>
    public Color BorderLeftColor => this[StyleProperty.BorderLeftColor].Color;

    /// <inheritdoc cref="StyleProperty.BorderTopColor"/>
    public Color BorderTopColor => this[StyleProperty.BorderTopColor].Color;

    /// <inheritdoc cref="StyleProperty.BorderRightColor"/>
    public Color BorderRightColor => this[StyleProperty.BorderRightColor].Color;

    /// <inheritdoc cref="StyleProperty.BorderBottomColor"/>
    public Color BorderBottomColor => this[StyleProperty.BorderBottomColor].Color;
}
