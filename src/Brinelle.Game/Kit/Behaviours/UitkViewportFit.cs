/*
 * Measures the union of an element's descendants and sets a scale and a translation on the element
 * so that the union fits its box. Bind applies this once and again on each geometry event. Measure
 * walks the tree in the element's own coordinates, and ScaleFor and ShiftFor judge each axis by
 * itself.
 */
namespace Brinelle.Game.Kit;

/// <summary>Shrinks and shifts a "br-fit" element until its content lies inside its box.</summary>
public static class UitkViewportFit
{
    public const string FitClass = "br-fit";

    /// <summary>Content may hang over by this much before anything is done about it.</summary>
    public const float Slack = 8f;

    private const string MobileFitClass = "br-fit-mobile";

    public static void Attach(Element? root)
    {
        root?.FindAll<Element>(FitClass).ForEach(Bind);
        if (PlatformProfile.IsMobile)
            root?.FindAll<Element>(MobileFitClass).ForEach(Bind);
    }

    public static void Bind(Element element)
    {
        element.On<GeometryEvent>(OnGeometry);
        Apply(element);
    }

    public static void Apply(Element element)
    {
        var box = element.Layout.Size;
        // Written as a negation so that NaN sizes, from before the first layout, also return.
        if (!(box.X > 0f && box.Y > 0f))
            return;

        var content = default(Bounds2);
        // Starts from the children with no scale or offset, so the element's own earlier fit
        // doesn't enter the measurement.
        foreach (var child in element.OwnChildren)
            Measure(child, Vector2.One, Vector2.Zero, box, ref content);

        if (!content.Valid)
            return;

        // One scale serves both axes. In a box 400 wide, content from 0 to 500 gives 0.8, which
        // about the centre puts it at 40 to 440; the shift of -40 then brings it to 0 to 400.
        var scale = MathF.Min(ScaleFor(content.Width, box.X), ScaleFor(content.Height, box.Y));
        // Shrunk content can fit exactly, so no overhang is tolerated then.
        var slack = scale < 1f ? 0f : Slack;
        var min = box / 2f + (content.Min - box / 2f) * scale;
        var max = box / 2f + (content.Max - box / 2f) * scale;
        var shift = new Vector2(ShiftFor(min.X, max.X, box.X, slack), ShiftFor(min.Y, max.Y, box.Y, slack));
        // Null takes the inline value away again once the content fits.
        element.Style.Scale = scale < 1f ? new Vector2(scale) : null;
        element.Style.Translate = shift.LengthSquared() > 0.0001f ? shift : null;
    }

    private static void OnGeometry(GeometryEvent change) => Apply(change.Current);

    private static float ScaleFor(float content, float box) => content > box + Slack ? box / content : 1f;

    /// <summary>
    /// If both sides hang over, the left or top edge wins.
    /// </summary>
    private static float ShiftFor(float min, float max, float box, float slack) =>
        min < -slack ? -min : max > box + slack ? box - max : 0f;

    private static void Measure(Element element, Vector2 outerScale, Vector2 outerOffset, Vector2 box, ref Bounds2 union)
    {
        var (layout, style) = (element.Layout, element.Resolved);
        if (style.Display == DisplayMode.None || float.IsNaN(layout.Width) || float.IsNaN(layout.Height))
            return;

        var scale = outerScale * style.Scale;
        // Scaling about an origin moves the near corner by origin * (1 - scale): at half size
        // about 50, a box 100 wide starts 25 further in.
        var min = outerOffset + outerScale * (layout.Min + style.Translate + style.TransformOrigin * (Vector2.One - style.Scale));
        var max = min + scale * layout.Size;

        // A layer that just fills the box says nothing about the content; its children do.
        if (!IsNear(min, Vector2.Zero) || !IsNear(max, box))
            union.Add(min, max);

        // The contents of a scroll view may exceed it, so only its own box counts.
        if (element is ScrollView)
            return;

        foreach (var child in element.OwnChildren)
            Measure(child, scale, min, box, ref union);
    }

    private static bool IsNear(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) < 0.5f && MathF.Abs(a.Y - b.Y) < 0.5f;

    private struct Bounds2
    {
        public Vector2 Min { get; private set; }
        public Vector2 Max { get; private set; }
        public bool Valid { get; private set; }
        public readonly float Width => Max.X - Min.X;
        public readonly float Height => Max.Y - Min.Y;

        public void Add(Vector2 min, Vector2 max)
        {
            // The first box replaces the default zeros, which would otherwise pull the union
            // towards the corner.
            Min = Valid ? Vector2.Min(Min, min) : min;
            Max = Valid ? Vector2.Max(Max, max) : max;
            Valid = true;
        }
    }
}
