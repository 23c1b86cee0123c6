/*
 * Paints the share held in fill as a wedge that starts at the top. OnPaint chooses between
 * PaintFlat, which draws a circle or arc in fillColor, and PaintPicture, which clips the picture
 * to a cached wedge.
 */
using SkiaSharp;

namespace Brinelle.Game.Kit;

/// <summary>A share shown as a pie, clockwise from the top: flat, or cut from the picture in "--fill-sprite".</summary>
public class RadialFillElement : Element
{
    private const float TopDegrees = -90f;

    /// <summary>
    /// Shared by all instances, so its colour has to be set before each use.
    /// </summary>
    [ProcessWide]
    private static readonly SKPaint Brush = new() { IsAntialias = true };

    /// <summary>
    /// The last clip path with the values it was built for; this element owns it and disposes of it
    /// when a new one takes its place.
    /// </summary>
    private (SKPath Path, float Fill, Rect Box)? _wedge;

    public RadialFillElement() => PickingMode = PickingMode.Ignore;

    public float fill
    {
        get;
        // Clamp01 alone isn't relied on for NaN, which becomes an empty pie.
        set => field = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
    }

    public Color fillColor { get; set; } = Color.White;

    protected override void OnPaint(SKCanvas canvas)
    {
        var box = ContentRect;
        if (fill <= 0f || !(box.Width > 0f && box.Height > 0f))
            return;

        if (Resolved.CustomPicture("--fill-sprite") is { } picture)
            PaintPicture(canvas, box, picture);
        else
            PaintFlat(canvas, box);
    }

    private static SKRect Circle(Vector2 centre, float radius) => new Rect(centre, Vector2.Zero).Inflated(radius).ToSkia();

    private void PaintFlat(SKCanvas canvas, Rect box)
    {
        Brush.Color = fillColor.ToSkia();
        var circle = Circle(box.Center, MathF.Min(box.Width, box.Height) / 2f);
        // Only a partial share needs an arc: 0.25 sweeps 90 degrees, from the top to the right.
        if (fill >= 1f)
            canvas.DrawOval(circle, Brush);
        else
            canvas.DrawArc(circle, TopDegrees, fill * 360f, useCenter: true, Brush);
    }

    private void PaintPicture(SKCanvas canvas, Rect box, Picture picture)
    {
        canvas.Save();
        // A full share needs no clip. Save and Restore confine the clip to this picture.
        if (fill < 1f)
            canvas.ClipPath(WedgeOver(box), antialias: true);

        picture.Draw(canvas, box.ToSkia(), fillColor.ToSkia());
        canvas.Restore();
    }

    /// <summary>The wedge reaches past the corners, so it cuts the whole rectangle and not a circle in it.</summary>
    private SKPath WedgeOver(Rect box)
    {
        if (_wedge is { } known && known.Fill == fill && known.Box == box)
            return known.Path;

        using var builder = new SKPathBuilder();
        builder.MoveTo(box.Center.X, box.Center.Y);
        // The radius is the whole diagonal, twice the distance to a corner: a box of 30 by 40 gets
        // 50, with its corners 25 away.
        builder.ArcTo(Circle(box.Center, box.Size.Length()), TopDegrees, fill * 360f, forceMoveTo: false);
        builder.Close();
        _wedge?.Path.Dispose();
        _wedge = (builder.Detach(), fill, box);
        return _wedge.Value.Path;
    }
}
