namespace Brinelle.Engine.Ui;

public sealed partial class InlineStyle
{
    public float? FontSize
    {
        get => Get(StyleProperty.FontSize)?.Number;
        set => Set(StyleProperty.FontSize, value);
    }

    public Color? Color
    {
        get => Get(StyleProperty.Color)?.Color;
        set => Set(StyleProperty.Color, value);
    }

    public float? FontWeight
    {
        get => Get(StyleProperty.FontWeight)?.Number;
        set => Set(StyleProperty.FontWeight, value);
    }

    public bool? Italic
    {
        get => Get(StyleProperty.Italic)?.Flag;
        set => Set(StyleProperty.Italic, value);
    }

    public Align? TextAlign
    {
        get => Get(StyleProperty.TextAlign)?.Keyword<Align>();
        set => SetKeyword(StyleProperty.TextAlign, value);
    }

    public WhiteSpace? WhiteSpace
    {
        get => Get(StyleProperty.WhiteSpace)?.Keyword<WhiteSpace>();
        set => SetKeyword(StyleProperty.WhiteSpace, value);
    }

    public TextCase? TextCase
    {
        get => Get(StyleProperty.TextCase)?.Keyword<TextCase>();
        set => SetKeyword(StyleProperty.TextCase, value);
    }

    public float? LetterSpacing
    {
        get => Get(StyleProperty.LetterSpacing)?.Number;
        set => Set(StyleProperty.LetterSpacing, value);
    }

    public float? LineHeight
    {
        get => Get(StyleProperty.LineHeight)?.Number;
        set => Set(StyleProperty.LineHeight, value);
    }

    public float? TextOutlineWidth
    {
        get => Get(StyleProperty.TextOutlineWidth)?.Number;
        set => Set(StyleProperty.TextOutlineWidth, value);
    }

    public Color? TextOutlineColor
    {
        get => Get(StyleProperty.TextOutlineColor)?.Color;
        set => Set(StyleProperty.TextOutlineColor, value);
    }

    public Visibility? Visibility
    {
        get => Get(StyleProperty.Visibility)?.Keyword<Visibility>();
        set => SetKeyword(StyleProperty.Visibility, value);
    }

    public DisplayMode? Display
    {
        get => Get(StyleProperty.Display)?.Keyword<DisplayMode>();
        set => SetKeyword(StyleProperty.Display, value);
    }

    public Placement? Position
    {
        get => Get(StyleProperty.Position)?.Keyword<Placement>();
        set => SetKeyword(StyleProperty.Position, value);
    }

    public Length? Left
    {
        get => Get(StyleProperty.Left)?.Length;
        set => Set(StyleProperty.Left, value);
    }

    public Length? Top
    {
        get => Get(StyleProperty.Top)?.Length;
        set => Set(StyleProperty.Top, value);
    }

    public Length? Right
    {
        get => Get(StyleProperty.Right)?.Length;
        set => Set(StyleProperty.Right, value);
    }

    public Length? Bottom
    {
        get => Get(StyleProperty.Bottom)?.Length;
        set => Set(StyleProperty.Bottom, value);
    }

    public Length? Width
    {
        get => Get(StyleProperty.Width)?.Length;
        set => Set(StyleProperty.Width, value);
    }

    public Length? Height
    {
        get => Get(StyleProperty.Height)?.Length;
        set => Set(StyleProperty.Height, value);
    }

    public Length? MinWidth
    {
        get => Get(StyleProperty.MinWidth)?.Length;
        set => Set(StyleProperty.MinWidth, value);
    }

    public Length? MinHeight
    {
        get => Get(StyleProperty.MinHeight)?.Length;
        set => Set(StyleProperty.MinHeight, value);
    }

    public Length? MaxWidth
    {
        get => Get(StyleProperty.MaxWidth)?.Length;
        set => Set(StyleProperty.MaxWidth, value);
    }

    public Length? MaxHeight
    {
        get => Get(StyleProperty.MaxHeight)?.Length;
        set => Set(StyleProperty.MaxHeight, value);
    }

    public float? AspectRatio
    {
        get => Get(StyleProperty.AspectRatio)?.Number;
        set => Set(StyleProperty.AspectRatio, value);
    }

    public Length? MarginLeft
    {
        get => Get(StyleProperty.MarginLeft)?.Length;
        set => Set(StyleProperty.MarginLeft, value);
    }

    public Length? MarginTop
    {
        get => Get(StyleProperty.MarginTop)?.Length;
        set => Set(StyleProperty.MarginTop, value);
    }

    public Length? MarginRight
    {
        get => Get(StyleProperty.MarginRight)?.Length;
        set => Set(StyleProperty.MarginRight, value);
    }

    public Length? MarginBottom
    {
        get => Get(StyleProperty.MarginBottom)?.Length;
        set => Set(StyleProperty.MarginBottom, value);
    }

    public Length? PaddingLeft
    {
        get => Get(StyleProperty.PaddingLeft)?.Length;
        set => Set(StyleProperty.PaddingLeft, value);
    }

    public Length? PaddingTop
    {
        get => Get(StyleProperty.PaddingTop)?.Length;
        set => Set(StyleProperty.PaddingTop, value);
    }

    public Length? PaddingRight
    {
        get => Get(StyleProperty.PaddingRight)?.Length;
        set => Set(StyleProperty.PaddingRight, value);
    }

    public Length? PaddingBottom
    {
        get => Get(StyleProperty.PaddingBottom)?.Length;
        set => Set(StyleProperty.PaddingBottom, value);
    }

    public float? BorderLeftWidth
    {
        get => Get(StyleProperty.BorderLeftWidth)?.Number;
        set => Set(StyleProperty.BorderLeftWidth, value);
    }

    public float? BorderTopWidth
    {
        get => Get(StyleProperty.BorderTopWidth)?.Number;
        set => Set(StyleProperty.BorderTopWidth, value);
    }

    public float? BorderRightWidth
    {
        get => Get(StyleProperty.BorderRightWidth)?.Number;
        set => Set(StyleProperty.BorderRightWidth, value);
    }

    public float? BorderBottomWidth
    {
        get => Get(StyleProperty.BorderBottomWidth)?.Number;
        set => Set(StyleProperty.BorderBottomWidth, value);
    }

    public FlexDirection? FlexDirection
    {
        get => Get(StyleProperty.FlexDirection)?.Keyword<FlexDirection>();
        set => SetKeyword(StyleProperty.FlexDirection, value);
    }

    public FlexWrap? FlexWrap
    {
        get => Get(StyleProperty.FlexWrap)?.Keyword<FlexWrap>();
        set => SetKeyword(StyleProperty.FlexWrap, value);
    }

    public float? FlexGrow
    {
        get => Get(StyleProperty.FlexGrow)?.Number;
        set => Set(StyleProperty.FlexGrow, value);
    }

    public float? FlexShrink
    {
        get => Get(StyleProperty.FlexShrink)?.Number;
        set => Set(StyleProperty.FlexShrink, value);
    }

    public Length? FlexBasis
    {
        get => Get(StyleProperty.FlexBasis)?.Length;
        set => Set(StyleProperty.FlexBasis, value);
    }

    public Align? JustifyContent
    {
        get => Get(StyleProperty.JustifyContent)?.Keyword<Align>();
        set => SetKeyword(StyleProperty.JustifyContent, value);
    }

    public Align? AlignItems
    {
        get => Get(StyleProperty.AlignItems)?.Keyword<Align>();
        set => SetKeyword(StyleProperty.AlignItems, value);
    }

    public Align? AlignSelf
    {
        get => Get(StyleProperty.AlignSelf)?.Keyword<Align>();
        set => SetKeyword(StyleProperty.AlignSelf, value);
    }

    public Align? AlignContent
    {
        get => Get(StyleProperty.AlignContent)?.Keyword<Align>();
        set => SetKeyword(StyleProperty.AlignContent, value);
    }

    public Length? RowGap
    {
        get => Get(StyleProperty.RowGap)?.Length;
        set => Set(StyleProperty.RowGap, value);
    }

    public Length? ColumnGap
    {
        get => Get(StyleProperty.ColumnGap)?.Length;
        set => Set(StyleProperty.ColumnGap, value);
    }

    public Overflow? Overflow
    {
        get => Get(StyleProperty.Overflow)?.Keyword<Overflow>();
        set => SetKeyword(StyleProperty.Overflow, value);
    }

    public TextOverflow? TextOverflow
    {
        get => Get(StyleProperty.TextOverflow)?.Keyword<TextOverflow>();
        set => SetKeyword(StyleProperty.TextOverflow, value);
    }

    public float? Rotate
    {
        get => Get(StyleProperty.Rotate)?.Number;
        set => Set(StyleProperty.Rotate, value);
    }

    public Vector2? Scale
    {
        get => Get(StyleProperty.Scale)?.Pair;
        set => Set(StyleProperty.Scale, value);
    }

    public float? Opacity
    {
        get => Get(StyleProperty.Opacity)?.Number;
        set => Set(StyleProperty.Opacity, value);
    }

    public float? ZIndex
    {
        get => Get(StyleProperty.ZIndex)?.Number;
        set => Set(StyleProperty.ZIndex, value);
    }

    public Align? VerticalAlign
    {
        get => Get(StyleProperty.VerticalAlign)?.Keyword<Align>();
        set => SetKeyword(StyleProperty.VerticalAlign, value);
    }

    public ObjectFit? ObjectFit
    {
        get => Get(StyleProperty.ObjectFit)?.Keyword<ObjectFit>();
        set => SetKeyword(StyleProperty.ObjectFit, value);
    }

    public Color? BackgroundColor
    {
        get => Get(StyleProperty.BackgroundColor)?.Color;
        set => Set(StyleProperty.BackgroundColor, value);
    }

    public BackgroundFit? BackgroundFit
    {
        get => Get(StyleProperty.BackgroundFit)?.Keyword<BackgroundFit>();
        set => SetKeyword(StyleProperty.BackgroundFit, value);
    }

    public Length? BackgroundWidth
    {
        get => Get(StyleProperty.BackgroundWidth)?.Length;
        set => Set(StyleProperty.BackgroundWidth, value);
    }

    public Length? BackgroundHeight
    {
        get => Get(StyleProperty.BackgroundHeight)?.Length;
        set => Set(StyleProperty.BackgroundHeight, value);
    }

    public Length? BackgroundX
    {
        get => Get(StyleProperty.BackgroundX)?.Length;
        set => Set(StyleProperty.BackgroundX, value);
    }

    public Length? BackgroundY
    {
        get => Get(StyleProperty.BackgroundY)?.Length;
        set => Set(StyleProperty.BackgroundY, value);
    }

    public BackgroundRepeat? BackgroundRepeat
    {
        get => Get(StyleProperty.BackgroundRepeat)?.Keyword<BackgroundRepeat>();
        set => SetKeyword(StyleProperty.BackgroundRepeat, value);
    }

    public Color? Tint
    {
        get => Get(StyleProperty.Tint)?.Color;
        set => Set(StyleProperty.Tint, value);
    }

    public float? SliceScale
    {
        get => Get(StyleProperty.SliceScale)?.Number;
        set => Set(StyleProperty.SliceScale, value);
    }

    public Color? BorderLeftColor
    {
        get => Get(StyleProperty.BorderLeftColor)?.Color;
        set => Set(StyleProperty.BorderLeftColor, value);
    }

    public Color? BorderTopColor
    {
        get => Get(StyleProperty.BorderTopColor)?.Color;
        set => Set(StyleProperty.BorderTopColor, value);
    }

    public Color? BorderRightColor
    {
        get => Get(StyleProperty.BorderRightColor)?.Color;
        set => Set(StyleProperty.BorderRightColor, value);
    }

    public Color? BorderBottomColor
    {
        get => Get(StyleProperty.BorderBottomColor)?.Color;
        set => Set(StyleProperty.BorderBottomColor, value);
    }

    public Length? BorderTopLeftRadius
    {
        get => Get(StyleProperty.BorderTopLeftRadius)?.Length;
        set => Set(StyleProperty.BorderTopLeftRadius, value);
    }

    public Length? BorderTopRightRadius
    {
        get => Get(StyleProperty.BorderTopRightRadius)?.Length;
        set => Set(StyleProperty.BorderTopRightRadius, value);
    }

    public Length? BorderBottomRightRadius
    {
        get => Get(StyleProperty.BorderBottomRightRadius)?.Length;
        set => Set(StyleProperty.BorderBottomRightRadius, value);
    }

    public Length? BorderBottomLeftRadius
    {
        get => Get(StyleProperty.BorderBottomLeftRadius)?.Length;
        set => Set(StyleProperty.BorderBottomLeftRadius, value);
    }
}
