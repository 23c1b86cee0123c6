using SkiaSharp;

namespace Brinelle.Engine.Ui;

/// <summary>A picture. Without a width or height it takes the picture's own; with only one it keeps its proportions.</summary>
public class Image : Element
{
    /// <summary>
    /// What the element shows; setting another one lays the element out anew, as its size may follow the picture.
    /// </summary>
    public Picture? Picture
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateLayout();
        }
    }

    internal override float NaturalRatio => Picture is { Size.Y: > 0 } shown ? shown.Size.X / shown.Size.Y : 0;

    internal static Vector2 Fitted(Vector2 natural, Vector2 area, bool cover)
    {
        var scales = area / natural;
        return natural * (cover ? Math.Max(scales.X, scales.Y) : Math.Min(scales.X, scales.Y));
    }

    /// <inheritdoc/>
    protected internal override Vector2 MeasureContent(float width) => Picture?.Size ?? Vector2.Zero;

    /// <summary>Paints the picture into the content box as object-fit says, tinted.</summary>
    protected override void OnPaint(SKCanvas canvas)
    {
        if (Picture is null)
            return;

        var (area, fit) = (ContentRect, Resolved.ObjectFit);
        var size = fit == ObjectFit.Fill ? area.Size : Fitted(Picture.Size, area.Size, cover: fit == ObjectFit.Cover);
        canvas.Save();
        if (fit == ObjectFit.Cover)
            canvas.ClipRect(area.ToSkia());
        Picture.Draw(canvas, new Rect(area.Center - size / 2, size).ToSkia(), Resolved.Tint.ToSkia());
        canvas.Restore();
    }
}
