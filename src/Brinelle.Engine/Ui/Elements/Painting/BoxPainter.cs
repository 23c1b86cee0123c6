/*
 * Paints a box in its own coordinates, with the top left corner at zero. Paint works from the
 * back: outer shadows, colour, pictures, inner shadows, border. Begin stores the style, size,
 * radii and opacity that the painting methods read, so it must run before them. The brush, the two
 * outlines and the radius arrays are reused from call to call, so an instance serves one box at a
 * time, and a method that changes the brush's shader, filter or style puts it back.
 */
using SkiaSharp;

namespace Brinelle.Engine.Ui;

/// <summary>Paints what a style gives a box: shadows, backgrounds and borders. It reuses its Skia objects throughout.</summary>
internal sealed partial class BoxPainter
{
    /// <summary>A blurred ring is slow to draw, so an inner shadow is softened by a few hard ones.</summary>
    private const int InsetShadowSteps = 4;

    private readonly SKPaint _brush = new() { IsAntialias = true };
    private readonly SKRoundRect _outer = new();
    private readonly SKRoundRect _inner = new();
    /// <summary>
    /// Clockwise from the top left, the order in which Skia takes them; X and Y may differ, which
    /// makes a corner elliptical.
    /// </summary>
    private readonly SKPoint[] _radii = new SKPoint[4];
    private readonly SKPoint[] _shrunkRadii = new SKPoint[4];
    private ResolvedStyle _style = null!;
    private SKRect _box;
    private float _opacity;
    private bool _isRounded;

    /// <summary>
    /// Black carries just the alpha: what is drawn until the caller restores the canvas is blended
    /// back at that opacity.
    /// </summary>
    public void BeginFadedLayer(SKCanvas canvas, SKRect bounds, float opacity)
    {
        _brush.Color = SKColors.Black.Faded(opacity);
        canvas.SaveLayer(bounds, _brush);
    }

    public void ClipToInside(SKCanvas canvas, ResolvedStyle style)
    {
        Begin(style, 1);
        Clip(canvas, style.Border);
    }

    public void Paint(SKCanvas canvas, ResolvedStyle style, float opacity)
    {
        var hasPicture = style[StyleProperty.BackgroundImage].Reference is not null;
        var hasBorder = style.Border != default;
        var hasLooks = hasPicture || hasBorder || style.BackgroundColor.A > 0 || style.BoxShadows.Length > 0;
        if (!hasLooks || style.Width <= 0 || style.Height <= 0)
            return;

        Begin(style, opacity);
        PaintShadows(canvas, inset: false);
        if (style.BackgroundColor.A > 0)
            Fill(canvas, style.BackgroundColor);
        if (hasPicture)
            PaintBackgrounds(canvas);
        PaintShadows(canvas, inset: true);
        if (hasBorder)
            PaintBorder(canvas);
    }

    private void Begin(ResolvedStyle style, float opacity)
    {
        (_style, _opacity, _isRounded) = (style, opacity, false);
        _box = SKRect.Create(style.Width, style.Height);
        for (var i = 0; i < _radii.Length; i++)
        {
            // Counts on the four radius properties having consecutive values, clockwise like
            // _radii.
            var corner = StyleProperty.BorderTopLeftRadius + i;
            _radii[i] = new SKPoint(style.Pixels(corner, _box.Width), style.Pixels(corner, _box.Height));
            _isRounded |= _radii[i].X > 0;
        }

        // Radii too large for the box shrink together, which is what makes 999px a pill.
        var fit = Math.Min(
            _box.Width / Math.Max(_radii[0].X + _radii[1].X, _radii[2].X + _radii[3].X),
            _box.Height / Math.Max(_radii[0].Y + _radii[3].Y, _radii[1].Y + _radii[2].Y));
        // With 999px corners on a 100 by 40 box, fit is 40 / 1998, so each radius becomes 20, half
        // the height. With square corners the divisions give infinity and the loop is skipped.
        for (var i = 0; fit < 1 && i < _radii.Length; i++)
            _radii[i] = new SKPoint(_radii[i].X * fit, _radii[i].Y * fit);
    }

    /// <summary>Makes <paramref name="shape"/> the box's outline moved inwards; negative edges move it outwards.</summary>
    private SKRoundRect Shrunk(SKRoundRect shape, Edges by, Vector2 offset = default)
    {
        static SKPoint Less(SKPoint radius, float x, float y) =>
            radius.X <= 0 ? default : new SKPoint(Math.Max(0, radius.X - x), Math.Max(0, radius.Y - y));

        // A radius changes with the edges beside it: 8 less a 3 wide border leaves 5, and growing
        // outwards by 4 gives 12. Square corners stay square either way.
        _shrunkRadii[0] = Less(_radii[0], by.Left, by.Top);
        _shrunkRadii[1] = Less(_radii[1], by.Right, by.Top);
        _shrunkRadii[2] = Less(_radii[2], by.Right, by.Bottom);
        _shrunkRadii[3] = Less(_radii[3], by.Left, by.Bottom);
        var (width, height) = (Math.Max(0, _box.Width - by.Horizontal), Math.Max(0, _box.Height - by.Vertical));
        // The shape passed in is overwritten, so two outlines needed at once must use both _outer
        // and _inner.
        shape.SetRectRadii(SKRect.Create(by.Left + offset.X, by.Top + offset.Y, width, height), _shrunkRadii);
        return shape;
    }

    private static Edges AllRound(float distance) => new(distance, distance, distance, distance);

    private SKPaint Brush(Color color)
    {
        _brush.Color = color.ToSkia().Faded(_opacity);
        return _brush;
    }

    private void Clip(SKCanvas canvas, Edges inset)
    {
        if (_isRounded)
            canvas.ClipRoundRect(Shrunk(_outer, inset), antialias: true);
        else
            canvas.ClipRect(new SKRect(inset.Left, inset.Top, _box.Right - inset.Right, _box.Bottom - inset.Bottom));
    }

    private void Fill(SKCanvas canvas, Color color)
    {
        // Stopping short under a solid border keeps the fill from showing as a fringe outside it.
        var tucksIn = _style.BorderTopColor.A >= 1 && _style.Border is { Left: >= 2, Top: >= 2, Right: >= 2, Bottom: >= 2 };
        canvas.DrawRoundRect(Shrunk(_outer, AllRound(tucksIn ? 1 : 0)), Brush(color));
    }

    private void PaintShadows(SKCanvas canvas, bool inset)
    {
        var shadows = _style.BoxShadows;
        // Last to first, so the first shadow listed ends up on top.
        for (var i = shadows.Length - 1; i >= 0; i--)
        {
            var color = shadows[i].Color ?? _style.Color;
            if (shadows[i].Inset != inset || color.A <= 0)
                continue;

            canvas.Save();
            if (inset)
                PaintInnerShadow(canvas, shadows[i], color);
            else
                PaintOuterShadow(canvas, shadows[i], color);
            canvas.Restore();
        }
    }

    private void PaintOuterShadow(SKCanvas canvas, Shadow shadow, Color color)
    {
        // An opaque background hides the part of the shadow under the box. Otherwise that part is
        // cut out, or it would show through. The last background counts because it is painted
        // beneath the others.
        var isCovered = _style.BackgroundColor.A >= 1 || _style.Backgrounds is [.., GradientFill { IsOpaque: true }];
        if (!isCovered)
            canvas.ClipRoundRect(Shrunk(_outer, default), SKClipOperation.Difference, antialias: true);

        _brush.MaskFilter = PaintFilters.Blur(shadow.Blur);
        canvas.DrawRoundRect(Shrunk(_outer, AllRound(-shadow.Spread), shadow.Offset), Brush(color));
        _brush.MaskFilter = null;
    }

    private void PaintInnerShadow(SKCanvas canvas, Shadow shadow, Color color)
    {
        var steps = shadow.Blur > 0 ? InsetShadowSteps : 1;
        // Four rings laid over each other must add up to the colour's alpha: for 0.5, each gets 1
        // - 0.5^(1/4), about 0.16. The cap of 0.9 is needed because at 1 each ring would be solid
        // and the softening would vanish.
        var faint = color.WithAlpha(1 - MathF.Pow(1 - Math.Min(color.A, steps > 1 ? 0.9f : 1), 1f / steps));
        for (var step = 0; step < steps; step++)
        {
            // Places the ring edges evenly around the shadow's spread: a blur of 8 shifts them by
            // -4.5, -1.5, 1.5 and 4.5. With one step the shift is 0.
            var spread = shadow.Spread + shadow.Blur * ((step + 0.5f) / steps - 0.5f) * 1.5f;
            var lit = Shrunk(_inner, _style.Border + AllRound(spread), shadow.Offset);
            canvas.Save();
            canvas.ClipRoundRect(lit, SKClipOperation.Difference, antialias: true);
            canvas.DrawRoundRect(Shrunk(_outer, _style.Border), Brush(faint));
            canvas.Restore();
        }
    }

    private void PaintBorder(SKCanvas canvas)
    {
        var (border, color) = (_style.Border, _style.BorderTopColor);
        if (color != _style.BorderLeftColor || color != _style.BorderRightColor || color != _style.BorderBottomColor)
        {
            PaintSides(canvas, border);
        }
        else if (border == AllRound(border.Top) && _radii[0] == _radii[2] && _radii[0].X > border.Top / 2)
        {
            // One stroke along the middle of the border: for a width of 4 and a radius of 10, it
            // runs 2 inside the edge with a radius of 8. A radius of half the width or less would
            // shrink to nothing there and lose its curve, so such a border is painted as a ring.
            _brush.Style = SKPaintStyle.Stroke;
            _brush.StrokeWidth = border.Top;
            canvas.DrawRoundRect(Shrunk(_outer, AllRound(border.Top / 2)), Brush(color));
            _brush.Style = SKPaintStyle.Fill;
        }
        else
        {
            PaintRing(canvas, border, color);
        }
    }

    /// <summary>Top and bottom take the corners.</summary>
    private void PaintSides(SKCanvas canvas, Edges border)
    {
        // The strip grows to the height of the corner: a border of 2 with a radius of 10 gives 10,
        // so the whole corner takes the top colour.
        var top = border.Top > 0 ? Math.Max(border.Top, _radii[0].Y) : 0;
        var bottom = _box.Bottom - (border.Bottom > 0 ? Math.Max(border.Bottom, _radii[2].Y) : 0);
        // Each region overhangs the box by 1, so the clip does not cut into the ring's smoothed
        // outer edge.
        PaintSide(canvas, new SKRect(-1, -1, _box.Right + 1, top), _style.BorderTopColor);
        PaintSide(canvas, new SKRect(-1, bottom, _box.Right + 1, _box.Bottom + 1), _style.BorderBottomColor);
        PaintSide(canvas, new SKRect(-1, top, _box.MidX, bottom), _style.BorderLeftColor);
        PaintSide(canvas, new SKRect(_box.MidX, top, _box.Right + 1, bottom), _style.BorderRightColor);
    }

    private void PaintSide(SKCanvas canvas, SKRect region, Color color)
    {
        canvas.Save();
        canvas.ClipRect(region);
        PaintRing(canvas, _style.Border, color);
        canvas.Restore();
    }

    private void PaintRing(SKCanvas canvas, Edges border, Color color) =>
        canvas.DrawRoundRectDifference(Shrunk(_outer, default), Shrunk(_inner, border), Brush(color));
}
