using SkiaSharp;

namespace Brinelle.Engine.Canvas;

/// <summary>A picture, a shader, or without either a coloured box with an optional rim, lip and shadow.</summary>
public sealed partial class CanvasImage : CanvasGraphic
{
    /// <summary>What the image shows; without one, and without a shader, it paints a box.</summary>
    public Picture? Picture;

    /// <summary>How the picture takes up the rectangle.</summary>
    public PictureFit Fit;

    /// <summary>The left, top, right and bottom edges of a sliced picture, in its own units.</summary>
    public Vector4 Slices;

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill = 1;

    /// <summary>The way the shown share grows as <see cref="Fill"/> rises.</summary>
    public FillDirection FillDirection;

    /// <summary>Paints the rectangle in place of the picture, which the shader can sample.</summary>
    public CanvasShader? Shader;

    /// <summary>The shader's uniforms.</summary>
    public ShaderValues Values = new();

    private ShaderBrush? _shaderBrush;
    private SKPath? _wedge;
    private (float Fill, SKRect Box) _wedgeShape;

    /// <inheritdoc/>
    public override void Paint(SKCanvas canvas, SKRect box, Color tint)
    {
        if (Fill <= 0 || Color.A <= 0)
            return;

        var depth = canvas.Save();
        if (Fill < 1)
            ClipToFill(canvas, box);

        if (Shader is not null)
            (_shaderBrush ??= new ShaderBrush()).Paint(canvas, box, this, (Color * tint).ToSkia());
        else if (Picture is not null)
            PaintPicture(canvas, box, Picture, (Color * tint).ToSkia());
        else
            PaintBox(canvas, box, tint);

        canvas.RestoreToCount(depth);
    }

    private void PaintPicture(SKCanvas canvas, SKRect box, Picture picture, SKColor tint)
    {
        switch (Fit)
        {
            case PictureFit.Sliced:
                picture.DrawSliced(canvas, box, Slices, tint);
                break;
            case PictureFit.Tiled:
                picture.DrawTiled(canvas, box, SKRect.Create(picture.Size.X, picture.Size.Y), tint);
                break;
            case PictureFit.Cover:
                canvas.ClipRect(box);
                picture.Draw(canvas, picture.Cover(box), tint);
                break;
            default:
                picture.Draw(canvas, Fit == PictureFit.Contain ? picture.FitInto(box) : box, tint);
                break;
        }
    }

    private void ClipToFill(SKCanvas canvas, SKRect box)
    {
        if (FillDirection == FillDirection.Clockwise)
        {
            canvas.ClipPath(Wedge(box), antialias: true);
            return;
        }

        canvas.ClipRect(FillDirection switch
        {
            FillDirection.Rightward => box with { Right = box.Width * Fill },
            FillDirection.Leftward => box with { Left = box.Width * (1 - Fill) },
            FillDirection.Upward => box with { Top = box.Height * (1 - Fill) },
            _ => box with { Bottom = box.Height * Fill },
        });
    }

    private SKPath Wedge(SKRect box)
    {
        if (_wedge is not null && _wedgeShape == (Fill, box))
            return _wedge;

        var reach = box.Width + box.Height;
        using var outline = new SKPathBuilder();
        outline.MoveTo(box.MidX, box.MidY);
        outline.ArcTo(SKRect.Create(box.MidX - reach, box.MidY - reach, 2 * reach, 2 * reach), -90, 360 * Fill, false);
        _wedge?.Dispose();
        _wedgeShape = (Fill, box);
        return _wedge = outline.Detach();
    }
}
