/*
 * Paints the pictures and gradients of a box, using the style, size, radii and opacity that Begin
 * has set. PaintBackgrounds goes from the bottom layer to the top. A picture is either stretched
 * by its slices over the whole box, or sized and placed as one tile by TileOf and then drawn once
 * or repeated.
 */
using SkiaSharp;

namespace Brinelle.Engine.Ui;

internal sealed partial class BoxPainter
{
    private void PaintBackgrounds(SKCanvas canvas)
    {
        if (_style[StyleProperty.BackgroundImage].Reference is Picture inline)
            PaintPicture(canvas, inline);

        // The first layer listed belongs on top, so they are painted last to first, over the
        // inline picture.
        var layers = _style.Backgrounds;
        for (var i = layers.Length - 1; i >= 0; i--)
        {
            if (layers[i] is Picture picture)
                PaintPicture(canvas, picture);
            else if (layers[i] is GradientFill gradient)
                PaintGradient(canvas, gradient);
        }
    }

    private void PaintGradient(SKCanvas canvas, GradientFill gradient)
    {
        _brush.Shader = gradient.ShaderFor(new Vector2(_box.Width, _box.Height));
        // The shader supplies the colours and the brush colour adds just the opacity. The shader
        // must be cleared afterwards, because the other painting shares this brush.
        Fill(canvas, Color.White);
        _brush.Shader = null;
    }

    private void PaintPicture(SKCanvas canvas, Picture picture)
    {
        var tint = _style.Tint.ToSkia().Faded(_opacity);
        if (_style.Slice != default)
        {
            PaintSliced(canvas, picture, tint);
            return;
        }

        var tile = TileOf(picture);
        var repeat = _style.BackgroundRepeat;
        // A single tile may overhang by half a pixel unclipped. A rounded box is also clipped once
        // the tile comes within a pixel of filling the area inside the border.
        var overflows = repeat != BackgroundRepeat.NoRepeat || !SKRect.Inflate(_box, 0.5f, 0.5f).Contains(tile);
        var reachesCorners = tile.Width >= _box.Width - _style.Border.Horizontal - 1
            && tile.Height >= _box.Height - _style.Border.Vertical - 1;
        canvas.Save();
        if (overflows || (_isRounded && reachesCorners))
            Clip(canvas, default);

        if (repeat == BackgroundRepeat.NoRepeat)
            picture.Draw(canvas, tile, tint);
        else
            PaintTiled(canvas, picture, tile, tint);
        canvas.Restore();
    }

    private SKRect TileOf(Picture picture)
    {
        var border = _style.Border;
        var area = new Vector2(_box.Width - border.Horizontal, _box.Height - border.Vertical);
        var size = _style.BackgroundFit == BackgroundFit.Lengths
            ? SizeByLengths(picture.Size, area)
            : Image.Fitted(picture.Size, area, cover: _style.BackgroundFit == BackgroundFit.Cover);
        // Spare space is negative when the picture is larger than the area. At 50%, a 60 wide
        // picture in a 100 wide area has 40 to spare and starts 20 in.
        var spare = area - size;
        var place = new Vector2(border.Left + _style.BackgroundX.Of(spare.X), border.Top + _style.BackgroundY.Of(spare.Y));
        return new Rect(place, size).ToSkia();
    }

    private Vector2 SizeByLengths(Vector2 natural, Vector2 area)
    {
        var (width, height) = (_style.BackgroundWidth.Of(area.X), _style.BackgroundHeight.Of(area.Y));
        // NaN marks a length that follows the other one: a 200 by 100 picture with a width of 50
        // and no height is scaled by 0.25 to 50 by 25.
        if (float.IsNaN(width))
            return float.IsNaN(height) ? natural : natural * (height / natural.Y);
        return float.IsNaN(height) ? natural * (width / natural.X) : new Vector2(width, height);
    }

    private void PaintSliced(SKCanvas canvas, Picture picture, SKColor tint)
    {
        var slice = _style.Slice;
        picture.DrawSliced(canvas, _box, new Vector4(slice.Left, slice.Top, slice.Right, slice.Bottom), tint, _style.SliceScale);
    }

    private void PaintTiled(SKCanvas canvas, Picture picture, SKRect tile, SKColor tint)
    {
        var area = _style.BackgroundRepeat switch
        {
            BackgroundRepeat.RepeatX => new SKRect(0, tile.Top, _box.Right, tile.Bottom),
            BackgroundRepeat.RepeatY => new SKRect(tile.Left, 0, tile.Right, _box.Bottom),
            _ => _box,
        };
        picture.DrawTiled(canvas, area, tile, tint);
    }
}
