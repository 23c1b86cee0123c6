/*
 * Walks a canvas's object tree and draws it with Skia, parents first, so children and later
 * siblings land on top. PaintObject draws an object's graphics and hands over to PaintChildren,
 * which calls it back for each child on the same canvas. Tint is multiplied and sink is added up
 * on the way down, while Enter sets the matrix afresh for each rectangle.
 */
using SkiaSharp;

namespace Brinelle.Engine.Canvas;

/// <summary>Paints the objects of one canvas, each before its children.</summary>
internal readonly struct CanvasPainter(SKCanvas canvas, SKMatrix view, Matrix4x4 worldToWindow)
{
    /// <summary>Shadows and overflowing text reach beyond a rectangle; further out of sight than this it is skipped.</summary>
    private const float Overhang = 400;

    private const float GreyedMargin = 32;

    /// <summary>Washes a disabled control out to a warm grey.</summary>
    [ProcessWide]
    private static readonly SKPaint Greying = new()
    {
        ColorFilter = SKColorFilter.CreateColorMatrix(
        [
            0.21f, 0.42f, 0.07f, 0, 0.30f,
            0.21f, 0.42f, 0.07f, 0, 0.28f,
            0.21f, 0.42f, 0.07f, 0, 0.23f,
            0, 0, 0, 1, 0,
        ]),
    };

    [ProcessWide]
    private static readonly SKRoundRect Clip = new();

    public static void Paint(SKCanvas canvas, CanvasRoot root)
    {
        // Only groups above the root count here; PaintObject applies the root's own, which would
        // otherwise fade it twice.
        var tint = Color.White.WithAlpha(CanvasGroup.Above(root.Owner).Alpha);
        canvas.Save();
        new CanvasPainter(canvas, canvas.TotalMatrix, root.WorldToWindow).PaintObject(root.Owner, tint, 0);
        canvas.Restore();
    }

    private void PaintObject(SceneObject target, Color tint, float sink)
    {
        if (target.Get<CanvasGroup>() is { Enabled: true } group)
            tint.A *= group.Alpha;

        var control = target.Get<CanvasControl>();
        tint *= control?.Shade ?? Color.White;
        // Opacity only multiplies downwards, so nothing below could show either.
        if (tint.A <= 0)
            return;

        // Taken before the grey layer and the mask's clip, so that restoring to it ends both.
        var depth = canvas.SaveCount;
        // Enter runs first because the layer's bounds are in the control's own space.
        if (control is { IsGreyedOut: true } && Enter(control.Rect, sink))
            canvas.SaveLayer(SKRect.Inflate(control.Rect.Box, GreyedMargin, GreyedMargin), Greying);

        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is CanvasGraphic { IsActiveAndEnabled: true } graphic && Enter(graphic.Rect, sink))
                graphic.Paint(canvas, graphic.Rect.Box, tint);
        }

        // The control's own sink moves its children, not its own graphics.
        PaintChildren(target, tint, sink + (control?.Sink ?? 0));
        canvas.RestoreToCount(depth);
    }

    private void PaintChildren(SceneObject parent, Color tint, float sink)
    {
        if (parent.Get<CanvasMask>() is { Enabled: true } mask)
        {
            canvas.Save();
            // Needed for its matrix alone: the clip must be set even when the rectangle is out of
            // sight.
            Enter(parent.CanvasRect, sink);
            Clip.SetRect(parent.CanvasRect.Box, mask.Radius, mask.Radius);
            canvas.ClipRoundRect(Clip, antialias: mask.Radius > 0);
        }

        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (CanvasLayout.BelongsToParentCanvas(parent.Children[i]))
                PaintObject(parent.Children[i], tint, sink);
        }
    }

    /// <summary>Moves the origin to a rectangle's top left corner; false when it is out of sight.</summary>
    private bool Enter(CanvasRect rect, float sink)
    {
        // Replaces the matrix rather than adding to it, so calls can follow one another without a
        // restore.
        canvas.SetMatrix(view.PreConcat(rect.ToWindow(worldToWindow)));
        canvas.Translate(0, sink);
        return !canvas.QuickReject(SKRect.Inflate(rect.Box, Overhang, Overhang));
    }
}
