namespace Brinelle.Engine.Ui;

/// <summary>Every single value a style holds. The groups are ranges that <see cref="StyleProperties"/> tests.</summary>
public enum StyleProperty
{
    // Inherited from the parent. Font size comes first because em lengths depend on it.
    /// <summary>"font-size": the letter size in pixels, of which em lengths are counted.</summary>
    FontSize,

    /// <summary>"color": the colour of the text, and of borders that are given none of their own.</summary>
    Color,

    /// <summary>
    /// "font-weight": the faces are bold already, so 800 and more thicken them and anything less, the default 700 included,
    /// leaves them as they are.
    /// </summary>
    FontWeight,

    /// <summary>"font-style": whether the letters lean.</summary>
    Italic,

    /// <summary>"text-align": where each line sits across the box.</summary>
    TextAlign,

    /// <summary>"white-space": whether text wraps at the box's width.</summary>
    WhiteSpace,

    /// <summary>"text-transform": shows the text in capitals or small letters whatever case it is written in.</summary>
    TextCase,

    /// <summary>"letter-spacing": extra room between letters, in pixels.</summary>
    LetterSpacing,

    /// <summary>"line-height": the distance between lines as a multiple of the font size; 0 for the usual spacing.</summary>
    LineHeight,

    /// <summary>"text-outline-width": an outline round each letter, in pixels; 0 for none.</summary>
    TextOutlineWidth,

    /// <summary>"text-outline-color": the colour of that outline.</summary>
    TextOutlineColor,

    /// <summary>"text-shadow": shadows painted behind the letters.</summary>
    TextShadow,

    /// <summary>
    /// "pointer-events": none lets the pointer pass through the element, and through children that do not set it back.
    /// </summary>
    PointerEvents,

    /// <summary>"visibility": a hidden element keeps its room but is neither painted nor picked; children inherit it.</summary>
    Visibility,

    // Change the layout.
    /// <summary>"display": none takes the element out of the layout and of painting.</summary>
    Display,

    /// <summary>"position": an absolute element leaves the flow and is placed by its offsets within its parent.</summary>
    Position,

    /// <summary>
    /// "left": the offset from the parent's left edge, or for a relative element a shift from where the flow puts it.
    /// </summary>
    Left,

    /// <summary>
    /// "top": the offset from the parent's top edge, or for a relative element a shift from where the flow puts it.
    /// </summary>
    Top,

    /// <summary>
    /// "right": the offset from the parent's right edge, or for a relative element a shift from where the flow puts it.
    /// </summary>
    Right,

    /// <summary>
    /// "bottom": the offset from the parent's bottom edge, or for a relative element a shift from where the flow puts it.
    /// </summary>
    Bottom,

    /// <summary>"width": the border box's width; auto leaves it to the content and the flex rules.</summary>
    Width,

    /// <summary>"height": the border box's height; auto leaves it to the content and the flex rules.</summary>
    Height,

    /// <summary>"min-width": the least width that growing, shrinking or stretching may leave.</summary>
    MinWidth,

    /// <summary>"min-height": the least height that growing, shrinking or stretching may leave.</summary>
    MinHeight,

    /// <summary>"max-width": the most width that growing, shrinking or stretching may give.</summary>
    MaxWidth,

    /// <summary>"max-height": the most height that growing, shrinking or stretching may give.</summary>
    MaxHeight,

    /// <summary>
    /// "aspect-ratio": width over height, which gives the other side when only one is known; 0 for the content's own shape.
    /// </summary>
    AspectRatio,

    /// <summary>"margin-left": room kept clear outside the left border; auto takes up spare room.</summary>
    MarginLeft,

    /// <summary>"margin-top": room kept clear outside the top border; auto takes up spare room.</summary>
    MarginTop,

    /// <summary>"margin-right": room kept clear outside the right border; auto takes up spare room.</summary>
    MarginRight,

    /// <summary>"margin-bottom": room kept clear outside the bottom border; auto takes up spare room.</summary>
    MarginBottom,

    /// <summary>"padding-left": room between the left border and the content.</summary>
    PaddingLeft,

    /// <summary>"padding-top": room between the top border and the content.</summary>
    PaddingTop,

    /// <summary>"padding-right": room between the right border and the content.</summary>
    PaddingRight,

    /// <summary>"padding-bottom": room between the bottom border and the content.</summary>
    PaddingBottom,

    /// <summary>"border-left-width": the thickness of the left border, in pixels.</summary>
    BorderLeftWidth,

    /// <summary>"border-top-width": the thickness of the top border, in pixels.</summary>
    BorderTopWidth,

    /// <summary>"border-right-width": the thickness of the right border, in pixels.</summary>
    BorderRightWidth,

    /// <summary>"border-bottom-width": the thickness of the bottom border, in pixels.</summary>
    BorderBottomWidth,

    /// <summary>"flex-direction": the axis along which the children are laid out, and whether in reverse.</summary>
    FlexDirection,

    /// <summary>"flex-wrap": whether children that do not fit start a new line.</summary>
    FlexWrap,

    /// <summary>"flex-grow": the child's share of the room that the line has to spare.</summary>
    FlexGrow,

    /// <summary>
    /// "flex-shrink": how readily the child gives up room when the line is too full; by default a size in pixels holds and any
    /// other gives way.
    /// </summary>
    FlexShrink,

    /// <summary>
    /// "flex-basis": the child's length along the line before growing or shrinking; auto takes its width or height.
    /// </summary>
    FlexBasis,

    /// <summary>"justify-content": where the children sit along the line when it has room to spare.</summary>
    JustifyContent,

    /// <summary>"align-items": where the children sit across the line, unless one says otherwise.</summary>
    AlignItems,

    /// <summary>"align-self": where this child sits across the line; auto follows the parent's align-items.</summary>
    AlignSelf,

    /// <summary>"align-content": where wrapped lines sit across the element when it has room to spare.</summary>
    AlignContent,

    /// <summary>"row-gap": the room between rows of children.</summary>
    RowGap,

    /// <summary>"column-gap": the room between columns of children.</summary>
    ColumnGap,

    /// <summary>
    /// "overflow": hidden cuts off, for the eye and for the pointer, whatever the children hold outside the element.
    /// </summary>
    Overflow,

    /// <summary>"text-overflow": ellipsis ends text that is too long for its box with "…".</summary>
    TextOverflow,

    // Change where the element paints, but not the layout.
    /// <summary>
    /// "translate": a sideways shift in pixels, or in shares of the element's own width, that leaves the layout alone.
    /// </summary>
    TranslateX,

    /// <summary>
    /// "translate": an upright shift in pixels, or in shares of the element's own height, that leaves the layout alone.
    /// </summary>
    TranslateY,

    /// <summary>"rotate": a clockwise turn in degrees about the transform origin.</summary>
    Rotate,

    /// <summary>"scale": the factors across and up, about the transform origin, that leave the layout alone.</summary>
    Scale,

    /// <summary>"transform-origin": how far across the point lies that scaling and turning hold still.</summary>
    OriginX,

    /// <summary>"transform-origin": how far down the point lies that scaling and turning hold still.</summary>
    OriginY,

    /// <summary>"box-shadow": shadows painted outside the element's box.</summary>
    BoxShadow,

    // Change only the looks.
    /// <summary>"opacity": fades the element and everything in it, from 0 to 1.</summary>
    Opacity,

    /// <summary>
    /// "z-index": paints the element behind siblings with a higher value and in front of those with a lower one.
    /// </summary>
    ZIndex,

    /// <summary>"vertical-align": where text sits from top to bottom within its box.</summary>
    VerticalAlign,

    /// <summary>"text-decoration": a line under or through the whole text.</summary>
    TextDecoration,

    /// <summary>"object-fit": how an image element fits its picture into its content box.</summary>
    ObjectFit,

    /// <summary>"background-color": fills the box within its rounded corners.</summary>
    BackgroundColor,

    /// <summary>"background-image": the pictures and gradients painted over the background colour, topmost first.</summary>
    BackgroundImage,

    /// <summary>"background-size": whether the background picture takes the given lengths or is sized to suit the box.</summary>
    BackgroundFit,

    /// <summary>"background-size": the background picture's width; auto keeps its shape.</summary>
    BackgroundWidth,

    /// <summary>"background-size": the background picture's height; auto keeps its shape.</summary>
    BackgroundHeight,

    /// <summary>"background-position": where across the box the background picture lies.</summary>
    BackgroundX,

    /// <summary>"background-position": where down the box the background picture lies.</summary>
    BackgroundY,

    /// <summary>"background-repeat": the axes along which the background picture repeats.</summary>
    BackgroundRepeat,

    /// <summary>"tint": multiplies the colours of the background picture and of an image element's picture.</summary>
    Tint,

    /// <summary>
    /// "background-slice": the edges of a picture that keep their size while the middle stretches, in the picture's pixels.
    /// </summary>
    Slice,

    /// <summary>"background-slice-scale": how much larger or smaller the kept edges are painted.</summary>
    SliceScale,

    /// <summary>"border-left-color": the colour of the left border; the text colour by default.</summary>
    BorderLeftColor,

    /// <summary>"border-top-color": the colour of the top border; the text colour by default.</summary>
    BorderTopColor,

    /// <summary>"border-right-color": the colour of the right border; the text colour by default.</summary>
    BorderRightColor,

    /// <summary>"border-bottom-color": the colour of the bottom border; the text colour by default.</summary>
    BorderBottomColor,

    /// <summary>"border-top-left-radius": how far the top left corner is rounded.</summary>
    BorderTopLeftRadius,

    /// <summary>"border-top-right-radius": how far the top right corner is rounded.</summary>
    BorderTopRightRadius,

    /// <summary>"border-bottom-right-radius": how far the bottom right corner is rounded.</summary>
    BorderBottomRightRadius,

    /// <summary>"border-bottom-left-radius": how far the bottom left corner is rounded.</summary>
    BorderBottomLeftRadius,

    /// <summary>"transition-property": the properties whose changes glide rather than jump.</summary>
    TransitionProperty,

    /// <summary>"transition-duration": how long each of those changes takes, in seconds.</summary>
    TransitionDuration,

    /// <summary>"transition-delay": how long each of those changes waits before it starts.</summary>
    TransitionDelay,

    /// <summary>"transition-timing-function": how each of those changes speeds up and slows down.</summary>
    TransitionEasing,
}
