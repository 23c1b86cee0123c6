using SkiaSharp;

namespace Brinelle.Engine.Ui;

public partial class Element
{
    /// <summary>Outlines and custom painting may spill this far out of a box.</summary>
    private const float Spill = 16;

    private List<Element>? _paintOrder;
    private Rect? _extent;
    private Rect? _extentInParent;

    /// <summary>Custom painting, over the background and under the children. (0, 0) is the element's top left corner.</summary>
    public event Action<SKCanvas>? Painting;

    /// <summary>The box inside the parent, before any transform; NaN before the first layout, zero while not displayed.</summary>
    public Rect Layout => Box.Rect;

    /// <summary>The box within padding and border, from the element's own top left corner.</summary>
    public Rect ContentRect => new(
        Box.Placed.Frame.Left,
        Box.Placed.Frame.Top,
        Math.Max(0, Layout.Width - Box.Placed.Frame.Horizontal),
        Math.Max(0, Layout.Height - Box.Placed.Frame.Vertical));

    /// <summary>The upright bounds in panel points, with every transform and scroll applied.</summary>
    public Rect WorldRect => Box.IsShown ? Transformed(new Rect(0, 0, Layout.Width, Layout.Height), ToPanel) : Layout;

    internal LayoutBox Box { get; }

    /// <summary>How far a scroll view has moved this element.</summary>
    internal Vector2 ScrollShift
    {
        get;
        set
        {
            field = value;
            ForgetExtent();
        }
    }

    /// <summary>The width over the height that the content asks for; 0 for none.</summary>
    internal virtual float NaturalRatio => 0;

    internal Matrix3x2 ToParent
    {
        get
        {
            var place = Layout.Min + Resolved.Translate + ScrollShift;
            if (Resolved.Rotate == 0 && Resolved.Scale == Vector2.One)
                return Matrix3x2.CreateTranslation(place);

            var origin = Resolved.TransformOrigin;
            return Matrix3x2.CreateScale(Resolved.Scale, origin)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Resolved.Rotate), origin)
                * Matrix3x2.CreateTranslation(place);
        }
    }

    /// <summary>The children from the back to the front.</summary>
    internal List<Element> PaintOrder => _paintOrder ??=
        Parts.Exists(child => child.Resolved.ZIndex != 0) ? [.. Parts.OrderBy(child => child.Resolved.ZIndex)] : Parts;

    /// <summary>Everything that the element and its children may paint on, in its own points.</summary>
    internal Rect Extent => _extent ??= MeasureExtent();

    internal Rect ExtentInParent => _extentInParent ??= Transformed(Extent, ToParent);

    internal bool HasCustomPainting => Painting is not null || GetType() != typeof(Element);

    private Matrix3x2 ToPanel => Parent is null ? ToParent : ToParent * Parent.ToPanel;

    /// <summary>A point from the element's own top left corner in panel points, through every transform and scroll.</summary>
    public Vector2 LocalToPanel(Vector2 point) => Vector2.Transform(point, ToPanel);

    /// <summary>A point in panel points from the element's own top left corner, undoing every transform and scroll.</summary>
    public Vector2 PanelToLocal(Vector2 point) => Undo(ToPanel, point);

    /// <summary>The size of the element's own content, such as text, when it may be that wide.</summary>
    protected internal virtual Vector2 MeasureContent(float width) => Vector2.Zero;

    /// <inheritdoc cref="Painting"/>
    protected virtual void OnPaint(SKCanvas canvas)
    {
    }

    /// <summary>Call it when <see cref="MeasureContent"/> would now answer differently.</summary>
    protected void InvalidateLayout() => Box.Invalidate();

    /// <summary>The least width that the element's own content can be squeezed into.</summary>
    internal virtual float NarrowestContent() => 0;

    internal void PaintContent(SKCanvas canvas)
    {
        OnPaint(canvas);
        Painting?.Invoke(canvas);
    }

    /// <summary>The frontmost element under a point given in the parent's space.</summary>
    internal Element? Pick(Vector2 pointInParent)
    {
        if (!Box.IsShown || !ExtentInParent.Contains(pointInParent))
            return null;

        var point = Undo(ToParent, pointInParent);
        var isInside = new Rect(Vector2.Zero, Layout.Size).Contains(point);
        if (!isInside && Resolved.Overflow == Overflow.Hidden)
            return null;

        var children = PaintOrder;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].Pick(point) is { } hit)
                return hit;
        }
        var takesPointer = PickingMode == PickingMode.Hit && !Resolved[StyleProperty.PointerEvents].Flag;
        return isInside && takesPointer && Resolved.Visibility == Visibility.Visible ? this : null;
    }

    internal void NoteMoved(Rect old)
    {
        ForgetExtent();
        if (Handles<GeometryEvent>())
            Panel?.ReportGeometry(this, old);
    }

    private protected void ForgetExtent()
    {
        for (var element = this; element is not null; element = element.Parent)
            element._extent = element._extentInParent = null;
    }

    private protected virtual Rect OwnExtent() => new(Vector2.Zero, Layout.Size);

    private Rect MeasureExtent()
    {
        var reach = Spill;
        foreach (var shadow in Resolved.BoxShadows)
            reach = Math.Max(reach, shadow.Reach);

        var extent = OwnExtent().Inflated(reach);
        if (Resolved.Overflow == Overflow.Hidden)
            return extent;

        foreach (var child in Parts)
        {
            if (child.Box.IsShown && child.ExtentInParent is var inner)
                extent = Rect.FromCorners(Vector2.Min(extent.Min, inner.Min), Vector2.Max(extent.Max, inner.Max));
        }
        return extent;
    }

    private static Vector2 Undo(Matrix3x2 transform, Vector2 point) =>
        Matrix3x2.Invert(transform, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.NaN);

    private static Rect Transformed(Rect rect, Matrix3x2 transform)
    {
        var across = Vector2.Abs(Vector2.TransformNormal(new Vector2(rect.Width, 0), transform));
        var down = Vector2.Abs(Vector2.TransformNormal(new Vector2(0, rect.Height), transform));
        return new Rect(Vector2.Transform(rect.Center, transform) - (across + down) / 2, across + down);
    }
}
