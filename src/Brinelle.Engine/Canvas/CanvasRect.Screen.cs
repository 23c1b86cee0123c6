using SkiaSharp;

namespace Brinelle.Engine.Canvas;

// Between the rectangle and the screen, whose points are pixels from the bottom left.
public sealed partial class CanvasRect
{
    /// <summary>The upright box around the rectangle on the screen.</summary>
    public Rect ScreenArea
    {
        get
        {
            var box = ToWindow().MapRect(Box);
            return new Rect(box.Left, Display.Height - box.Bottom, box.Width, box.Height);
        }
    }

    /// <summary>The rectangle as it is painted: from its top left corner, y down.</summary>
    internal SKRect Box => Size is var size ? new SKRect(0, 0, size.X, size.Y) : default;

    /// <summary>A screen point in this object's own space, where the pivot is the origin.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        var point = UiLayers.Flip(screenPoint);
        var inBox = ToWindow().Invert().MapPoint(point.X, point.Y);
        return new Vector2(Area.X + inBox.X, Area.YMax - inBox.Y);
    }

    /// <summary>A point in this object's own space, where the pivot is the origin, as a screen point.</summary>
    public Vector2 LocalToScreen(Vector2 local)
    {
        var point = ToWindow().MapPoint(local.X - Area.X, Area.YMax - local.Y);
        return UiLayers.Flip(new Vector2(point.X, point.Y));
    }

    /// <summary>Whether a screen point falls inside the rectangle as it is painted, turned and scaled.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) => Covers(UiLayers.Flip(screenPoint), WorldToWindow());

    internal bool Covers(Vector2 windowPoint, in Matrix4x4 worldToWindow) =>
        ToWindow(worldToWindow).TryInvert(out var inverse) && Box.Contains(inverse.MapPoint(windowPoint.X, windowPoint.Y));

    /// <summary>From <see cref="Box"/> to window pixels; it maps everything to one point when behind the camera.</summary>
    internal SKMatrix ToWindow(in Matrix4x4 worldToWindow)
    {
        var area = Area;
        var fromBox = Matrix4x4.CreateScale(1, -1, 1);
        fromBox.Translation = new Vector3(area.X, area.YMax, 0);
        var whole = fromBox * Owner.LocalToWorld * worldToWindow;
        var m = whole * (whole.M44 > 0 ? 1 / whole.M44 : 0);
        return new SKMatrix(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, m.M14, m.M24, 1);
    }

    private SKMatrix ToWindow()
    {
        Place();
        return ToWindow(WorldToWindow());
    }

    private Matrix4x4 WorldToWindow() => Owner.GetInParents<CanvasRoot>()?.WorldToWindow ?? CanvasRoot.ScreenToWindow;
}
