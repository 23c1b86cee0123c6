/*
 * Sorts style properties into groups by their position in the StyleProperty enum, and builds the
 * table of values they start with. The tests compare positions, so a member added or moved in the
 * enum joins or leaves a group without any compiler error. The table is filled once, by the static
 * initializer, and is indexed by the property cast to int.
 */
using P = Brinelle.Engine.Ui.StyleProperty;

namespace Brinelle.Engine.Ui;

/// <summary>What each property starts as, and what a change of it disturbs.</summary>
internal static class StyleProperties
{
    public const int Count = (int)P.TransitionEasing + 1;
    /// <summary>
    /// Holds only while the inherited properties fill the front of the enum and end with
    /// Visibility.
    /// </summary>
    public const int InheritedCount = (int)P.Visibility + 1;

    /// <summary>The default of flex-shrink: a size in pixels holds, any other gives way.</summary>
    public const float AutomaticShrink = -1;

    private const float DefaultFontSize = 28;
    private const float BoldWeight = 700;

    [ProcessWide]
    private static readonly StyleValue[] InitialValues = BuildInitialValues();

    public static ReadOnlySpan<StyleValue> Initial => InitialValues;

    public static bool IsInherited(this P property) => property <= P.Visibility;

    /// <summary>
    /// Since "and" binds tighter than "or", this is Display to TextOverflow, plus FontSize to
    /// LineHeight without Color and TextAlign. LetterSpacing counts; TextOutlineWidth, which comes
    /// after LineHeight, does not.
    /// </summary>
    public static bool ChangesLayout(this P property) =>
        property is >= P.Display and <= P.TextOverflow or <= P.LineHeight and not (P.Color or P.TextAlign);

    public static bool ChangesExtent(this P property) => property is >= P.TranslateX and <= P.BoxShadow;

    /// <summary>
    /// Transition.Between refuses a property that fails this test, so its changes jump.
    /// </summary>
    public static bool CanBlend(this P property) => property
        is P.FontSize or P.Color or P.Visibility or P.FlexGrow or P.FlexBasis or P.RowGap or P.ColumnGap
        or P.BackgroundColor or P.Tint
        or >= P.LetterSpacing and <= P.TextShadow
        or >= P.Left and <= P.BorderBottomWidth
        or >= P.TranslateX and <= P.Opacity
        or >= P.BackgroundWidth and <= P.BackgroundY
        or >= P.BorderLeftColor and <= P.BorderBottomLeftRadius;

    private static StyleValue[] BuildInitialValues()
    {
        // Entries not given below keep the default, which reads as 0, false or the keyword
        // numbered 0; Rotate and ZIndex start that way.
        var values = new StyleValue[Count];
        void Give(StyleValue value, params P[] properties) => Array.ForEach(properties, each => values[(int)each] = value);
        void GiveRange(StyleValue value, P first, P last) => Array.Fill(values, value, (int)first, last - first + 1);

        // Converted through Length so that it carries the length mark; a plain 0f would not pass
        // IsLength.
        StyleValue zero = new Length(0);
        GiveRange(Length.Auto, P.Left, P.MaxHeight);
        GiveRange(zero, P.MarginLeft, P.PaddingBottom);
        GiveRange(zero, P.BorderTopLeftRadius, P.BorderBottomLeftRadius);
        GiveRange(StyleValue.CurrentColor, P.BorderLeftColor, P.BorderBottomColor);
        Give(zero, P.RowGap, P.ColumnGap, P.TranslateX, P.TranslateY);
        Give(Length.Auto, P.FlexBasis, P.BackgroundWidth, P.BackgroundHeight);
        Give(Length.Percent(50), P.OriginX, P.OriginY, P.BackgroundX, P.BackgroundY);
        Give(DefaultFontSize, P.FontSize);
        Give(BoldWeight, P.FontWeight);
        Give(1f, P.Opacity, P.SliceScale);
        Give(AutomaticShrink, P.FlexShrink);
        Give(Vector2.One, P.Scale);
        Give(new Color(0, 0, 0, 1), P.Color, P.TextOutlineColor);
        Give(new Color(0, 0, 0, 0), P.BackgroundColor);
        Give(new Color(1, 1, 1, 1), P.Tint);
        Give(StyleValue.OfKeyword(Align.Start), P.JustifyContent, P.TextAlign, P.AlignContent);
        Give(StyleValue.OfKeyword(Align.Stretch), P.AlignItems);
        Give(StyleValue.OfKeyword(Align.Center), P.VerticalAlign);
        Give(StyleValue.OfKeyword(BackgroundFit.Contain), P.BackgroundFit);
        return values;
    }
}
