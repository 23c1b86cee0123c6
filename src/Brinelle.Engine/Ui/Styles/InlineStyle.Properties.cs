/*
 * Gives typed access to the style values set directly on one element, with each property reading
 * and writing a single StyleProperty through Get, Set and SetKeyword. A getter returns null when
 * Get finds nothing, so null means that no value is set here, not that the element has none. The
 * cascade applies inline settings after the ordinary declarations and before the important ones,
 * so an important rule still wins. The member read in a getter, such as Number, Length or Keyword,
 * has to fit the type that the setter stores.
 */
namespace Brinelle.Engine.Ui;

public sealed partial class InlineStyle
{
    /// <inheritdoc cref="StyleProperty.FontSize"/>
    public float? FontSize
    {
        // The cascade resolves em lengths of properties numbered after this one against the
        // result: with 20 here, 2em in such a property comes to 40.
        get => Get(StyleProperty.FontSize)?.Number;
        set => Set(StyleProperty.FontSize, value);
    }

    /// <inheritdoc cref="StyleProperty.Color"/>
    public Color? Color
    {
        // Properties whose value is currentColor take this colour when the cascade resolves them,
        // so setting it can change several at once.
        get => Get(StyleProperty.Color)?.Color;
        set => Set(StyleProperty.Color, value);
    }

    /// <inheritdoc cref="StyleProperty.FontWeight"/>
    public float? FontWeight
    {
        // A plain number and not a keyword, so a weight is given by its figure.
        get => Get(StyleProperty.FontWeight)?.Number;
        set => Set(StyleProperty.FontWeight, value);
    }

    /// <inheritdoc cref="StyleProperty.Italic"/>
    public bool? Italic
    {
        // Null leaves the choice to the rules, while false overrules an ordinary rule that asks
        // for italics.
        get => Get(StyleProperty.Italic)?.Flag;
        set => Set(StyleProperty.Italic, value);
    }

    /// <inheritdoc cref="StyleProperty.TextAlign"/>
    public Align? TextAlign
    {
        // Align is shared with the flex properties, so a member added for them can be set here
        // too.
        get => Get(StyleProperty.TextAlign)?.Keyword<Align>();
        // Enums go in through SetKeyword, and the getter has to name the same enum to get the
        // value back.
        set => SetKeyword(StyleProperty.TextAlign, value);
    }

    /// <inheritdoc cref="StyleProperty.WhiteSpace"/>
    public WhiteSpace? WhiteSpace
    {
        // The property bears the name of its enum. C# looks only for types in a type argument, so
        // the name means the enum here.
        get => Get(StyleProperty.WhiteSpace)?.Keyword<WhiteSpace>();
        set => SetKeyword(StyleProperty.WhiteSpace, value);
    }

    /// <inheritdoc cref="StyleProperty.TextCase"/>
    public TextCase? TextCase
    {
        get => Get(StyleProperty.TextCase)?.Keyword<TextCase>();
        set => SetKeyword(StyleProperty.TextCase, value);
    }

    /// <inheritdoc cref="StyleProperty.LetterSpacing"/>
    public float? LetterSpacing
    {
        // A number and not a Length, so neither a percentage nor auto can be set here.
        get => Get(StyleProperty.LetterSpacing)?.Number;
        set => Set(StyleProperty.LetterSpacing, value);
    }

    /// <inheritdoc cref="StyleProperty.LineHeight"/>
    public float? LineHeight
    {
        get => Get(StyleProperty.LineHeight)?.Number;
        set => Set(StyleProperty.LineHeight, value);
    }

    /// <inheritdoc cref="StyleProperty.TextOutlineWidth"/>
    public float? TextOutlineWidth
    {
        // Setting 0 is not the same as setting nothing: 0 overrules the width from an ordinary
        // rule.
        get => Get(StyleProperty.TextOutlineWidth)?.Number;
        set => Set(StyleProperty.TextOutlineWidth, value);
    }

    /// <inheritdoc cref="StyleProperty.TextOutlineColor"/>
    public Color? TextOutlineColor
    {
        // Holds a fixed colour, which does not follow Color as currentColor in a rule would.
        get => Get(StyleProperty.TextOutlineColor)?.Color;
        set => Set(StyleProperty.TextOutlineColor, value);
    }

    /// <inheritdoc cref="StyleProperty.Visibility"/>
    public Visibility? Visibility
    {
        // Layout looks only at Display to see whether a box is hidden, so this value does not take
        // the box out of the flow.
        get => Get(StyleProperty.Visibility)?.Keyword<Visibility>();
        set => SetKeyword(StyleProperty.Visibility, value);
    }

    /// <inheritdoc cref="StyleProperty.Display"/>
    public DisplayMode? Display
    {
        // With None the box and everything in it collapse to no size, and the cascade puts off
        // restyling the children until the box is shown.
        get => Get(StyleProperty.Display)?.Keyword<DisplayMode>();
        set => SetKeyword(StyleProperty.Display, value);
    }

    /// <inheritdoc cref="StyleProperty.Position"/>
    public Placement? Position
    {
        // Only Relative keeps a shown box in the flow. Otherwise the parent places it after
        // running the flow, and it adds nothing to the parent's content width.
        get => Get(StyleProperty.Position)?.Keyword<Placement>();
        set => SetKeyword(StyleProperty.Position, value);
    }

    /// <inheritdoc cref="StyleProperty.Left"/>
    public Length? Left
    {
        // In the flow this nudges the box and wins over Right. An absolute box without a Width
        // stretches between the two: 10 and 30 in an area of 200 leave 160, less the margins.
        get => Get(StyleProperty.Left)?.Length;
        set => Set(StyleProperty.Left, value);
    }

    /// <inheritdoc cref="StyleProperty.Top"/>
    public Length? Top
    {
        // Percentages refer to the container's height here and for Bottom, but to its width for
        // Left and Right.
        get => Get(StyleProperty.Top)?.Length;
        set => Set(StyleProperty.Top, value);
    }

    /// <inheritdoc cref="StyleProperty.Right"/>
    public Length? Right
    {
        // Without Left, an absolute box is placed from the far edge: 50 wide with Right 10 in an
        // area of 200, it starts at 140 if there are no margins or borders.
        get => Get(StyleProperty.Right)?.Length;
        set => Set(StyleProperty.Right, value);
    }

    /// <inheritdoc cref="StyleProperty.Bottom"/>
    public Length? Bottom
    {
        // If Top and Bottom are both unset, the parent's alignment decides where an absolute box
        // stands vertically.
        get => Get(StyleProperty.Bottom)?.Length;
        set => Set(StyleProperty.Bottom, value);
    }

    /// <inheritdoc cref="StyleProperty.Width"/>
    public Length? Width
    {
        // Includes padding and border. The minimum and maximum are applied afterwards, so the box
        // may come out at another width.
        get => Get(StyleProperty.Width)?.Length;
        set => Set(StyleProperty.Width, value);
    }

    /// <inheritdoc cref="StyleProperty.Height"/>
    public Length? Height
    {
        // Can decide the width as well: with no Width set, a height of 100 at a ratio of 2 makes
        // the box 200 wide.
        get => Get(StyleProperty.Height)?.Length;
        set => Set(StyleProperty.Height, value);
    }

    /// <inheritdoc cref="StyleProperty.MinWidth"/>
    public Length? MinWidth
    {
        // Any value, even 0, replaces the automatic minimum that the content would give, so 0 lets
        // the box become narrower than its content.
        get => Get(StyleProperty.MinWidth)?.Length;
        set => Set(StyleProperty.MinWidth, value);
    }

    /// <inheritdoc cref="StyleProperty.MinHeight"/>
    public Length? MinHeight
    {
        // As with the width, even 0 counts as set and switches off the automatic minimum, here the
        // height of the content.
        get => Get(StyleProperty.MinHeight)?.Length;
        set => Set(StyleProperty.MinHeight, value);
    }

    /// <inheritdoc cref="StyleProperty.MaxWidth"/>
    public Length? MaxWidth
    {
        // Cannot push the box below its padding and border: a maximum of 10 with a frame of 24
        // still gives 24.
        get => Get(StyleProperty.MaxWidth)?.Length;
        set => Set(StyleProperty.MaxWidth, value);
    }

    /// <inheritdoc cref="StyleProperty.MaxHeight"/>
    public Length? MaxHeight
    {
        // A ratio works from the limited height: Height 100, MaxHeight 60 and a ratio of 2 make a
        // fitted width of 120.
        get => Get(StyleProperty.MaxHeight)?.Length;
        set => Set(StyleProperty.MaxHeight, value);
    }

    /// <inheritdoc cref="StyleProperty.AspectRatio"/>
    public float? AspectRatio
    {
        // Width divided by height. Only a value above 0 counts; otherwise the element's natural
        // ratio applies.
        get => Get(StyleProperty.AspectRatio)?.Number;
        set => Set(StyleProperty.AspectRatio, value);
    }

    /// <inheritdoc cref="StyleProperty.MarginLeft"/>
    public Length? MarginLeft
    {
        // Auto counts as 0 when sizes are worked out, but an absolute box with Left and Right set
        // and both side margins auto is centred between them.
        get => Get(StyleProperty.MarginLeft)?.Length;
        set => Set(StyleProperty.MarginLeft, value);
    }

    /// <inheritdoc cref="StyleProperty.MarginTop"/>
    public Length? MarginTop
    {
        // Percentages refer to the container's width even for top and bottom: 10% in a container
        // 200 wide and 50 high is 20.
        get => Get(StyleProperty.MarginTop)?.Length;
        set => Set(StyleProperty.MarginTop, value);
    }

    /// <inheritdoc cref="StyleProperty.MarginRight"/>
    public Length? MarginRight
    {
        // Layout reads the four margins by counting up from MarginLeft, so they have to stay next
        // to each other in StyleProperty.
        get => Get(StyleProperty.MarginRight)?.Length;
        set => Set(StyleProperty.MarginRight, value);
    }

    /// <inheritdoc cref="StyleProperty.MarginBottom"/>
    public Length? MarginBottom
    {
        get => Get(StyleProperty.MarginBottom)?.Length;
        set => Set(StyleProperty.MarginBottom, value);
    }

    /// <inheritdoc cref="StyleProperty.PaddingLeft"/>
    public Length? PaddingLeft
    {
        // Lies inside the box's size: a Width of 100 with 10 on each side and no border leaves 80
        // for the content.
        get => Get(StyleProperty.PaddingLeft)?.Length;
        set => Set(StyleProperty.PaddingLeft, value);
    }

    /// <inheritdoc cref="StyleProperty.PaddingTop"/>
    public Length? PaddingTop
    {
        get => Get(StyleProperty.PaddingTop)?.Length;
        set => Set(StyleProperty.PaddingTop, value);
    }

    /// <inheritdoc cref="StyleProperty.PaddingRight"/>
    public Length? PaddingRight
    {
        // A change here alters the box's frame, which makes the layout drop its stored
        // measurements.
        get => Get(StyleProperty.PaddingRight)?.Length;
        set => Set(StyleProperty.PaddingRight, value);
    }

    /// <inheritdoc cref="StyleProperty.PaddingBottom"/>
    public Length? PaddingBottom
    {
        get => Get(StyleProperty.PaddingBottom)?.Length;
        set => Set(StyleProperty.PaddingBottom, value);
    }

    /// <inheritdoc cref="StyleProperty.BorderLeftWidth"/>
    public float? BorderLeftWidth
    {
        // A bare number, unlike the padding, so it cannot depend on the container's size.
        get => Get(StyleProperty.BorderLeftWidth)?.Number;
        set => Set(StyleProperty.BorderLeftWidth, value);
    }

    /// <inheritdoc cref="StyleProperty.BorderTopWidth"/>
    public float? BorderTopWidth
    {
        get => Get(StyleProperty.BorderTopWidth)?.Number;
        set => Set(StyleProperty.BorderTopWidth, value);
    }

    /// <inheritdoc cref="StyleProperty.BorderRightWidth"/>
    public float? BorderRightWidth
    {
        get => Get(StyleProperty.BorderRightWidth)?.Number;
        set => Set(StyleProperty.BorderRightWidth, value);
    }

    /// <inheritdoc cref="StyleProperty.BorderBottomWidth"/>
    public float? BorderBottomWidth
    {
        get => Get(StyleProperty.BorderBottomWidth)?.Number;
        set => Set(StyleProperty.BorderBottomWidth, value);
    }

    /// <inheritdoc cref="StyleProperty.FlexDirection"/>
    public FlexDirection? FlexDirection
    {
        // In Row and RowReverse the widths of the children add up to the content's width;
        // otherwise the widest child decides it.
        get => Get(StyleProperty.FlexDirection)?.Keyword<FlexDirection>();
        set => SetKeyword(StyleProperty.FlexDirection, value);
    }

    /// <inheritdoc cref="StyleProperty.FlexWrap"/>
    public FlexWrap? FlexWrap
    {
        // Only Wrap lets a row count as narrower than all its children side by side.
        get => Get(StyleProperty.FlexWrap)?.Keyword<FlexWrap>();
        set => SetKeyword(StyleProperty.FlexWrap, value);
    }

    /// <inheritdoc cref="StyleProperty.FlexGrow"/>
    public float? FlexGrow
    {
        get => Get(StyleProperty.FlexGrow)?.Number;
        set => Set(StyleProperty.FlexGrow, value);
    }

    /// <inheritdoc cref="StyleProperty.FlexShrink"/>
    public float? FlexShrink
    {
        get => Get(StyleProperty.FlexShrink)?.Number;
        set => Set(StyleProperty.FlexShrink, value);
    }

    /// <inheritdoc cref="StyleProperty.FlexBasis"/>
    public Length? FlexBasis
    {
        // A Length, where FlexGrow and FlexShrink are bare numbers, so only this one can hold a
        // percentage.
        get => Get(StyleProperty.FlexBasis)?.Length;
        set => Set(StyleProperty.FlexBasis, value);
    }

    /// <inheritdoc cref="StyleProperty.JustifyContent"/>
    public Align? JustifyContent
    {
        // Also places an absolute child that has no insets along the main direction, as if it were
        // alone: SpaceBetween puts it at the start, SpaceAround in the middle.
        get => Get(StyleProperty.JustifyContent)?.Keyword<Align>();
        set => SetKeyword(StyleProperty.JustifyContent, value);
    }

    /// <inheritdoc cref="StyleProperty.AlignItems"/>
    public Align? AlignItems
    {
        // Applies to the children whose AlignSelf is Auto.
        get => Get(StyleProperty.AlignItems)?.Keyword<Align>();
        set => SetKeyword(StyleProperty.AlignItems, value);
    }

    /// <inheritdoc cref="StyleProperty.AlignSelf"/>
    public Align? AlignSelf
    {
        // Auto and null differ: Auto hands the choice to the parent's AlignItems, while null
        // leaves the value from the rules in force.
        get => Get(StyleProperty.AlignSelf)?.Keyword<Align>();
        set => SetKeyword(StyleProperty.AlignSelf, value);
    }

    /// <inheritdoc cref="StyleProperty.AlignContent"/>
    public Align? AlignContent
    {
        get => Get(StyleProperty.AlignContent)?.Keyword<Align>();
        set => SetKeyword(StyleProperty.AlignContent, value);
    }

    /// <inheritdoc cref="StyleProperty.RowGap"/>
    public Length? RowGap
    {
        get => Get(StyleProperty.RowGap)?.Length;
        set => Set(StyleProperty.RowGap, value);
    }

    /// <inheritdoc cref="StyleProperty.ColumnGap"/>
    public Length? ColumnGap
    {
        // While the content's width is being measured the box's own width is unknown, and a gap
        // that depends on it counts as 0.
        get => Get(StyleProperty.ColumnGap)?.Length;
        set => Set(StyleProperty.ColumnGap, value);
    }

    /// <inheritdoc cref="StyleProperty.Overflow"/>
    public Overflow? Overflow
    {
        // Hidden also removes the automatic minimum in both directions, so the box may shrink
        // below its content.
        get => Get(StyleProperty.Overflow)?.Keyword<Overflow>();
        set => SetKeyword(StyleProperty.Overflow, value);
    }

    /// <inheritdoc cref="StyleProperty.TextOverflow"/>
    public TextOverflow? TextOverflow
    {
        // Ellipsis removes the automatic minimum width only; the minimum height stays.
        get => Get(StyleProperty.TextOverflow)?.Keyword<TextOverflow>();
        set => SetKeyword(StyleProperty.TextOverflow, value);
    }

    /// <inheritdoc cref="StyleProperty.Rotate"/>
    public float? Rotate
    {
        // The layout's rectangles are taken before any transform, so turning a box does not move
        // its neighbours.
        get => Get(StyleProperty.Rotate)?.Number;
        set => Set(StyleProperty.Rotate, value);
    }

    /// <inheritdoc cref="StyleProperty.Scale"/>
    public Vector2? Scale
    {
        // One factor for each axis, so scaling evenly takes two equal components.
        get => Get(StyleProperty.Scale)?.Pair;
        set => Set(StyleProperty.Scale, value);
    }

    /// <inheritdoc cref="StyleProperty.Opacity"/>
    public float? Opacity
    {
        // At 0 the box still takes up its room, since only Display and Position take it out of the
        // flow.
        get => Get(StyleProperty.Opacity)?.Number;
        set => Set(StyleProperty.Opacity, value);
    }

    /// <inheritdoc cref="StyleProperty.ZIndex"/>
    public float? ZIndex
    {
        get => Get(StyleProperty.ZIndex)?.Number;
        set => Set(StyleProperty.ZIndex, value);
    }

    /// <inheritdoc cref="StyleProperty.VerticalAlign"/>
    public Align? VerticalAlign
    {
        get => Get(StyleProperty.VerticalAlign)?.Keyword<Align>();
        set => SetKeyword(StyleProperty.VerticalAlign, value);
    }

    /// <inheritdoc cref="StyleProperty.ObjectFit"/>
    public ObjectFit? ObjectFit
    {
        get => Get(StyleProperty.ObjectFit)?.Keyword<ObjectFit>();
        set => SetKeyword(StyleProperty.ObjectFit, value);
    }

    /// <inheritdoc cref="StyleProperty.BackgroundColor"/>
    public Color? BackgroundColor
    {
        // Null lets a background from the rules show; to override one with nothing, set a
        // transparent colour.
        get => Get(StyleProperty.BackgroundColor)?.Color;
        set => Set(StyleProperty.BackgroundColor, value);
    }

    /// <inheritdoc cref="StyleProperty.BackgroundFit"/>
    public BackgroundFit? BackgroundFit
    {
        get => Get(StyleProperty.BackgroundFit)?.Keyword<BackgroundFit>();
        set => SetKeyword(StyleProperty.BackgroundFit, value);
    }

    /// <inheritdoc cref="StyleProperty.BackgroundWidth"/>
    public Length? BackgroundWidth
    {
        get => Get(StyleProperty.BackgroundWidth)?.Length;
        set => Set(StyleProperty.BackgroundWidth, value);
    }

    /// <inheritdoc cref="StyleProperty.BackgroundHeight"/>
    public Length? BackgroundHeight
    {
        // Returns the length as it was set, percentages included, and not a size in pixels.
        get => Get(StyleProperty.BackgroundHeight)?.Length;
        set => Set(StyleProperty.BackgroundHeight, value);
    }

    /// <inheritdoc cref="StyleProperty.BackgroundX"/>
    public Length? BackgroundX
    {
        get => Get(StyleProperty.BackgroundX)?.Length;
        set => Set(StyleProperty.BackgroundX, value);
    }

    /// <inheritdoc cref="StyleProperty.BackgroundY"/>
    public Length? BackgroundY
    {
        get => Get(StyleProperty.BackgroundY)?.Length;
        set => Set(StyleProperty.BackgroundY, value);
    }

    /// <inheritdoc cref="StyleProperty.BackgroundRepeat"/>
    public BackgroundRepeat? BackgroundRepeat
    {
        get => Get(StyleProperty.BackgroundRepeat)?.Keyword<BackgroundRepeat>();
        set => SetKeyword(StyleProperty.BackgroundRepeat, value);
    }

    /// <inheritdoc cref="StyleProperty.Tint"/>
    public Color? Tint
    {
        get => Get(StyleProperty.Tint)?.Color;
        set => Set(StyleProperty.Tint, value);
    }

    /// <inheritdoc cref="StyleProperty.SliceScale"/>
    public float? SliceScale
    {
        get => Get(StyleProperty.SliceScale)?.Number;
        set => Set(StyleProperty.SliceScale, value);
    }

    /// <inheritdoc cref="StyleProperty.BorderLeftColor"/>
    public Color? BorderLeftColor
    {
        // Affects this side only; the other three keep their own colours.
        get => Get(StyleProperty.BorderLeftColor)?.Color;
        set => Set(StyleProperty.BorderLeftColor, value);
    }

    /// <inheritdoc cref="StyleProperty.BorderTopColor"/>
    public Color? BorderTopColor
    {
        get => Get(StyleProperty.BorderTopColor)?.Color;
        set => Set(StyleProperty.BorderTopColor, value);
    }

    /// <inheritdoc cref="StyleProperty.BorderRightColor"/>
    public Color? BorderRightColor
    {
        get => Get(StyleProperty.BorderRightColor)?.Color;
        set => Set(StyleProperty.BorderRightColor, value);
    }

    /// <inheritdoc cref="StyleProperty.BorderBottomColor"/>
    public Color? BorderBottomColor
    {
        get => Get(StyleProperty.BorderBottomColor)?.Color;
        set => Set(StyleProperty.BorderBottomColor, value);
    }

    /// <inheritdoc cref="StyleProperty.BorderTopLeftRadius"/>
    public Length? BorderTopLeftRadius
    {
        // A Length, unlike the border's widths, so a corner can be given as a percentage.
        get => Get(StyleProperty.BorderTopLeftRadius)?.Length;
        set => Set(StyleProperty.BorderTopLeftRadius, value);
    }

    /// <inheritdoc cref="StyleProperty.BorderTopRightRadius"/>
    public Length? BorderTopRightRadius
    {
        get => Get(StyleProperty.BorderTopRightRadius)?.Length;
        set => Set(StyleProperty.BorderTopRightRadius, value);
    }

    /// <inheritdoc cref="StyleProperty.BorderBottomRightRadius"/>
    public Length? BorderBottomRightRadius
    {
        // The corners run clockwise from the top left, while the sides start at the left, so the
        // two groups do not pair up by position.
        get => Get(StyleProperty.BorderBottomRightRadius)?.Length;
        set => Set(StyleProperty.BorderBottomRightRadius, value);
    }

    /// <inheritdoc cref="StyleProperty.BorderBottomLeftRadius"/>
    public Length? BorderBottomLeftRadius
    {
        get => Get(StyleProperty.BorderBottomLeftRadius)?.Length;
        set => Set(StyleProperty.BorderBottomLeftRadius, value);
    }
}
