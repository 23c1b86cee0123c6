using SkiaSharp;

namespace Brinelle.Engine.Canvas;

/// <summary>Paints the objects of one canvas, each before its children.</summary>
internal readonly struct CanvasPainter(SKCanvas canvas, SKMatrix view, Matrix4x4 worldToWindow)
{
    /// <summary>Shadows and overflowing text reach beyond a rectangle; further out of sight than this it is skipped.</summary>
    private const float Overhang = 400;

    [ProcessWide]
    private static readonly SKRoundRect Clip = new();

    public static void Paint(SKCanvas canvas, CanvasRoot root)
    {
        var tint = Color.White.WithAlpha(CanvasGroup.Combined(root.Owner.Parent).Alpha);
        new CanvasPainter(canvas, canvas.TotalMatrix, root.WorldToWindow).PaintObject(root.Owner, tint, 0);
    }

    private void PaintObject(SceneObject target, Color tint, float sink)
    {
        if (target.Get<CanvasGroup>() is { Enabled: true } group)
            tint.A *= group.Alpha;

        var control = target.Get<CanvasControl>();
        tint *= control?.Shade ?? Color.White;
        if (tint.A <= 0)
            return;

        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is CanvasGraphic { IsActiveAndEnabled: true } graphic && Enter(graphic.Rect, sink))
                graphic.Paint(canvas, graphic.Rect.Box, tint);
        }

        PaintChildren(target, tint, sink + (control?.Sink ?? 0));
    }

    private void PaintChildren(SceneObject parent, Color tint, float sink)
    {
        var mask = parent.Get<CanvasMask>();
        if (mask is { Enabled: true })
        {
            canvas.Save();
            Enter(parent.CanvasRect, sink);
            Clip.SetRect(parent.CanvasRect.Box, mask.Radius, mask.Radius);
            canvas.ClipRoundRect(Clip, antialias: mask.Radius > 0);
        }

        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (CanvasLayout.BelongsToParentCanvas(parent.Children[i]))
                PaintObject(parent.Children[i], tint, sink);
        }

        if (mask is { Enabled: true })
            canvas.Restore();
    }

    /// <summary>Moves the origin to a rectangle's top left corner; false when it is out of sight.</summary>
    private bool Enter(CanvasRect rect, float sink)
    {
        canvas.SetMatrix(view.PreConcat(rect.ToWindow(worldToWindow)));
        canvas.Translate(0, sink);
        return !canvas.QuickReject(SKRect.Inflate(rect.Box, Overhang, Overhang));
    }
}
