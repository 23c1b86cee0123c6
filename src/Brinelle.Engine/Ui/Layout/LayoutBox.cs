using P = Brinelle.Engine.Ui.StyleProperty;

namespace Brinelle.Engine.Ui;

/// <summary>
/// An element as the layout sees it. It remembers its measurements until something inside it changes.
/// All sizes include padding and border; NaN stands for a size that is not known.
/// </summary>
internal sealed partial class LayoutBox(Element element)
{
    private static readonly Rect Unknown = new(float.NaN, float.NaN, float.NaN, float.NaN);

    private bool _isStale = true;
    private Vector2 _containerSize;

    /// <summary>The place inside the parent, before any transform.</summary>
    public Rect Rect { get; private set; } = Unknown;

    /// <summary>Whether the last layout gave the box a place.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The edges that the box was placed with. Those it works with follow whatever size is being tried.</summary>
    public (Edges Margin, Edges Padding, Edges Frame) Placed { get; private set; }

    private Edges Padding { get; set; }
    private Edges Margin { get; set; }

    /// <summary>Padding and border together.</summary>
    private Edges Frame { get; set; }

    private Element Element => element;
    private ResolvedStyle Style => element.Resolved;
    private bool IsHidden => Style.Display == DisplayMode.None;
    private bool IsInFlow => !IsHidden && Style.Position == Placement.Relative;
    private bool IsRow => Style.FlexDirection is FlexDirection.Row or FlexDirection.RowReverse;
    private float Ratio => Style.AspectRatio > 0 ? Style.AspectRatio : element.NaturalRatio;

    /// <summary>Asks for a new layout of this box and of the boxes whose size may depend on it.</summary>
    public void Invalidate()
    {
        for (var box = this; box is not null; box = box.Element.Parent?.Box)
        {
            box._isStale = true;
            box.ForgetMeasurements();
            if (box != this && box.IsHidden)
                return;
        }
    }

    /// <summary>Back to before the first layout.</summary>
    public void Reset()
    {
        (Rect, IsShown, _isStale) = (Unknown, false, true);
        ForgetMeasurements();
    }

    public void ArrangeAsRoot(Vector2 size)
    {
        if (IsHidden)
        {
            Collapse();
            return;
        }
        EnterContainer(size);
        Place(new Rect(0, 0, size.X, size.Y));
    }

    /// <summary>Tells the box what its percentages refer to.</summary>
    private void EnterContainer(Vector2 size)
    {
        _containerSize = size;
        Margin = EdgesFrom(P.MarginLeft);
        Padding = EdgesFrom(P.PaddingLeft);
        var frame = Padding + Style.Border;
        if (frame == Frame)
            return;

        Frame = frame;
        ForgetMeasurements();
    }

    private void Place(Rect rect)
    {
        var resized = !(rect.Width == Rect.Width && rect.Height == Rect.Height && Frame == Placed.Frame);
        Placed = (Margin, Padding, Frame);
        IsShown = true;
        MoveTo(rect);
        if (!resized && !_isStale)
            return;

        _isStale = false;
        element.Panel!.Layouts++;
        if (element.Parts.Count == 0)
            return;

        RunFlex(new Vector2(rect.Width - Frame.Horizontal, rect.Height - Frame.Vertical), place: true);
        foreach (var child in element.Parts)
        {
            if (child.Box.IsHidden)
                child.Box.Collapse();
            else if (!child.Box.IsInFlow)
                PlaceAbsolute(child.Box);
        }
    }

    private void MoveTo(Rect rect)
    {
        if (rect.Equals(Rect))
            return;

        var old = Rect;
        Rect = rect;
        element.NoteMoved(old);
    }

    /// <summary>A hidden box and everything in it has no size, so nobody points at where it used to be.</summary>
    private void Collapse()
    {
        if (!IsShown)
            return;

        (IsShown, _isStale) = (false, true);
        MoveTo(default);
        foreach (var child in element.Parts)
            child.Box.Collapse();
    }

    private void PlaceAbsolute(LayoutBox child)
    {
        var border = Style.Border;
        var area = new Vector2(Rect.Width - border.Horizontal, Rect.Height - border.Vertical);
        child.EnterContainer(area);

        var height = child.Given(horizontal: false);
        height = float.IsNaN(height) ? area.Y - child.Inset(P.Top) - child.Inset(P.Bottom) - child.Margin.Vertical : height;
        var width = child.Given(horizontal: true);
        width = float.IsNaN(width) ? area.X - child.Inset(P.Left) - child.Inset(P.Right) - child.Margin.Horizontal : width;

        // Where the box stands does not narrow it, or a tooltip would wrap differently wherever it was put.
        if (float.IsNaN(width))
            width = child.FittedWidth(Math.Max(area.X - child.Margin.Horizontal, child.Narrowest), height);
        width = child.Limit(width, horizontal: true);
        height = child.Limit(float.IsNaN(height) ? child.HeightAt(width) : height, horizontal: false);
        child.Place(new Rect(AbsoluteStart(child, width, true), AbsoluteStart(child, height, false), width, height));
    }

    private float AbsoluteStart(LayoutBox child, float size, bool horizontal)
    {
        var before = child.Inset(horizontal ? P.Left : P.Top);
        var after = child.Inset(horizontal ? P.Right : P.Bottom);
        var isStatic = float.IsNaN(before) && float.IsNaN(after);
        var edges = isStatic ? Frame : Style.Border;
        var spare = (horizontal ? Rect.Width : Rect.Height) - edges.Along(horizontal) - size - child.Margin.Along(horizontal);
        var start = edges.Before(horizontal) + child.Margin.Before(horizontal);

        if (isStatic)
            return start + SpareRoom.Of(horizontal == IsRow ? Style.JustifyContent : AlignmentOf(child), spare, 1).Lead;
        if (float.IsNaN(before))
            return start + spare - after;

        var isCentred = !float.IsNaN(after) && child.AutoMargins(horizontal) == 2;
        return start + before + (isCentred ? (spare - before - after) / 2 : 0);
    }

    private Align AlignmentOf(LayoutBox child) => child.Style.AlignSelf == Align.Auto ? Style.AlignItems : child.Style.AlignSelf;

    private float Inset(P side) => Style.Pixels(side, side is P.Left or P.Right ? _containerSize.X : _containerSize.Y);

    /// <summary>How far a box in the flow is nudged by its left, top, right and bottom.</summary>
    private float Nudge(P before, P after) => float.IsNaN(Inset(before)) ? -Known(Inset(after)) : Inset(before);

    private bool HasAutoMarginBefore(bool horizontal) => Style[horizontal ? P.MarginLeft : P.MarginTop].Length.IsAuto;

    private bool HasAutoMarginAfter(bool horizontal) => Style[horizontal ? P.MarginRight : P.MarginBottom].Length.IsAuto;

    private int AutoMargins(bool horizontal) =>
        (HasAutoMarginBefore(horizontal) ? 1 : 0) + (HasAutoMarginAfter(horizontal) ? 1 : 0);

    private Edges EdgesFrom(P left)
    {
        var whole = _containerSize.X;
        return new Edges(
            Known(Style.Pixels(left, whole)),
            Known(Style.Pixels(left + 1, whole)),
            Known(Style.Pixels(left + 2, whole)),
            Known(Style.Pixels(left + 3, whole)));
    }

    private static float Known(float size) => float.IsNaN(size) ? 0 : size;
}
