/*
 * Measures a box for the flex layout: how wide and narrow its content can be, how high it is at a
 * given width, and which limits its style sets. ContentWidth asks each child in the flow for
 * WidthInUnsizedParent, which reads the child's own cached widths, so measuring runs down the
 * tree. Results stay in fields until ForgetMeasurements, which Invalidate, Reset and a changed
 * frame call. NaN marks both an unknown size and an empty cache.
 */
using P = Brinelle.Engine.Ui.StyleProperty;

namespace Brinelle.Engine.Ui;

internal sealed partial class LayoutBox
{
    private static readonly Vector2 NoSize = new(float.NaN);

    private float _widest = float.NaN;
    private float _narrowest = float.NaN;
    private bool? _holdsScrolling;

    // Flexing asks about two widths in turn, the natural and the final one.
    private (float Width, float Height) _newerHeight = (float.NaN, 0);
    private (float Width, float Height) _olderHeight = (float.NaN, 0);

    /// <summary>The width of the content when nothing wraps.</summary>
    private float Widest => float.IsNaN(_widest) ? _widest = ContentWidth(narrowest: false) : _widest;

    /// <summary>The width of the content when everything wraps that can.</summary>
    private float Narrowest => float.IsNaN(_narrowest) ? _narrowest = ContentWidth(narrowest: true) : _narrowest;

    /// <summary>
    /// Hidden and absolute children do not count, since they take no room in the flow.
    /// </summary>
    private bool HoldsScrolling =>
        _holdsScrolling ??= element is ScrollView { Horizontal: false } || element.Parts.Exists(IsScrollingInFlow);

    private static bool IsScrollingInFlow(Element child) => child.Box.IsInFlow && child.Box.HoldsScrolling;

    private void ForgetMeasurements()
    {
        // NaN equals no width, not even NaN, so this alone empties both height entries and their
        // old heights can stay.
        _widest = _narrowest = _newerHeight.Width = _olderHeight.Width = float.NaN;
        _holdsScrolling = null;
    }

    /// <summary>The width or height that the style sets.</summary>
    private float Given(bool horizontal) => Sized(horizontal ? P.Width : P.Height, horizontal);

    private float Least(bool horizontal) => Sized(horizontal ? P.MinWidth : P.MinHeight, horizontal);

    /// <summary>
    /// Percentages refer to the last container entered, so EnterContainer has to run before this.
    /// </summary>
    private float Sized(P property, bool horizontal) => Style.Pixels(property, horizontal ? _containerSize.X : _containerSize.Y);

    private float Limit(float size, bool horizontal)
    {
        var most = Sized(horizontal ? P.MaxWidth : P.MaxHeight, horizontal);
        // The minimum beats the maximum, and padding plus border beat both: size 300, maximum 200
        // and minimum 250 give 250. An unset maximum is NaN, which no size exceeds.
        return Math.Max(size > most ? most : size, Math.Max(Known(Least(horizontal)), Frame.Along(horizontal)));
    }

    /// <summary>The width of a box whose style sets none: by its ratio, else its content's, as far as there is room.</summary>
    private float FittedWidth(float room, float height) =>
        Ratio > 0 && !float.IsNaN(height) ? Limit(height, horizontal: false) * Ratio : Math.Min(Widest, room);

    /// <summary>The height of a box whose style sets none.</summary>
    private float HeightAt(float width) => Ratio > 0 ? width / Ratio : ContentHeight(width);

    private float ContentHeight(float width)
    {
        if (width == _newerHeight.Width)
            return _newerHeight.Height;
        if (width == _olderHeight.Width)
            return _olderHeight.Height;

        var inner = Math.Max(0, width - Frame.Horizontal);
        var children = element.Parts.Count > 0 ? RunFlex(new Vector2(inner, float.NaN), place: false) : 0;
        // Pushes out the older entry only after measuring, so the last two measured widths stay
        // known.
        _olderHeight = _newerHeight;
        _newerHeight = (width, Math.Max(children, element.MeasureContent(inner).Y) + Frame.Vertical);
        return _newerHeight.Height;
    }

    private float ContentWidth(bool narrowest)
    {
        // A wrapping row can put each child on its own line, so at its narrowest the widest child
        // decides.
        var addsUp = IsRow && !(narrowest && Style.FlexWrap == FlexWrap.Wrap);
        var gap = Known(Style.Pixels(P.ColumnGap, float.NaN));
        var (total, count) = (0f, 0);
        foreach (var child in element.Parts)
        {
            if (!child.Box.IsInFlow)
                continue;
            var width = child.Box.WidthInUnsizedParent(narrowest, Style[P.Height].Length.Of(float.NaN) - Frame.Vertical);
            // Children of 50 and 80 with a gap of 10 make 140 when they add up, else 80.
            total = addsUp ? total + width + (count++ > 0 ? gap : 0) : Math.Max(total, width);
        }
        var own = narrowest ? element.NarrowestContent() : element.MeasureContent(float.PositiveInfinity).X;
        return Math.Max(total, own) + Frame.Horizontal;
    }

    private float WidthInUnsizedParent(bool narrowest, float parentHeight)
    {
        // Has to come first: it sets the margin, frame and container size that everything below
        // reads, and may empty the cache.
        EnterContainer(NoSize with { Y = parentHeight });
        var width = Given(horizontal: true);
        if (float.IsNaN(width))
        {
            width = FittedWidth(float.PositiveInfinity, Given(horizontal: false));
            // A width set by the style skips this, so such a box is no narrower here.
            width = narrowest ? Math.Min(width, AutomaticMinimumWidth()) : width;
        }
        return Limit(width, horizontal: true) + Margin.Horizontal;
    }

    private float AutomaticMinimumWidth()
    {
        var isCutOff = Style.Overflow == Overflow.Hidden || Style.TextOverflow == TextOverflow.Ellipsis;
        if (isCutOff || element is ScrollView || !float.IsNaN(Least(horizontal: true)))
            return 0;
        // With a ratio and a set height the room of 0 is ignored: height 100 at ratio 2 gives 200.
        return Ratio > 0 && !float.IsNaN(Given(horizontal: false)) ? FittedWidth(0, Given(horizontal: false)) : Narrowest;
    }

    // A list that scrolls lets every box around it give way, so no author has to chain min-height: 0 upwards.
    private float AutomaticMinimumHeight(float width) =>
        Style.Overflow == Overflow.Hidden || HoldsScrolling || element is Image || !float.IsNaN(Least(horizontal: false))
            ? 0
            : ContentHeight(width);
}
