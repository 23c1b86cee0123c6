/*
 * Walks an element tree, parents before their children, and paints it through one BoxPainter per
 * thread. Paint sets up an element's transform and fading, PaintInPlace draws its box, content and
 * children, and PaintChildren calls Paint again for those that touch the clip. Restoring the
 * canvas to the depth it had on entry undoes transform, layer and clip together.
 */
using SkiaSharp;

namespace Brinelle.Engine.Ui;

/// <summary>Paints an element and all in it, skipping whatever lies outside the clip.</summary>
internal static class TreePainter
{
    private const float Invisible = 0.004f;

    [ProcessWide]
    private static readonly ThreadLocal<BoxPainter> Boxes = new(() => new BoxPainter());

    public static void Paint(SKCanvas canvas, Element root) => Paint(canvas, root, Boxes.Value!);

    private static void Paint(SKCanvas canvas, Element element, BoxPainter boxes)
    {
        var opacity = element.Resolved.Opacity;
        if (!element.Box.IsShown || opacity < Invisible)
            return;

        var depth = canvas.Save();
        var to = element.ToParent;
        // SKMatrix takes its values row by row with the translation third in each row, so the
        // members go in transposed.
        canvas.Concat(new SKMatrix(to.M11, to.M21, to.M31, to.M12, to.M22, to.M32, 0, 0, 1));
        var needsLayer = opacity < 1 && PaintsOverItself(element);
        if (needsLayer)
            boxes.BeginFadedLayer(canvas, element.Extent.ToSkia(), opacity);
        // The layer already fades what is drawn into it; passing 0.5 again would leave 0.25.
        PaintInPlace(canvas, element, boxes, needsLayer ? 1 : opacity);
        canvas.RestoreToCount(depth);
    }

    // A layer is dear, and only needed where several things overlap and must fade as one.
    private static bool PaintsOverItself(Element element) =>
        element.Parts.Count > 0 || element.HasCustomPainting || element.Resolved.BoxShadows.Length > 0;

    private static void PaintInPlace(SKCanvas canvas, Element element, BoxPainter boxes, float opacity)
    {
        var isVisible = element.Resolved.Visibility == Visibility.Visible;
        if (isVisible)
            boxes.Paint(canvas, element.Resolved, opacity);
        // The clip comes after the box, so shadows and border are not cut, and before content and
        // children. The children of an element that is not visible are still visited, since each
        // is judged by its own visibility.
        if (element.Resolved.Overflow == Overflow.Hidden)
            boxes.ClipToInside(canvas, element.Resolved);
        if (isVisible)
            element.PaintContent(canvas);
        if (element.Parts.Count > 0)
            PaintChildren(canvas, element.PaintOrder, boxes);
    }

    private static void PaintChildren(SKCanvas canvas, List<Element> children, BoxPainter boxes)
    {
        var clip = canvas.LocalClipBounds;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Box.IsShown && clip.IntersectsWith(children[i].ExtentInParent.ToSkia()))
                Paint(canvas, children[i], boxes);
        }
    }
}
