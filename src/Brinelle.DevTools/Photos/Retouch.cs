/*
 * Finishes rendered pictures: shifts their tone, frames them by what is visible in them and writes
 * them as PNG files. AdjustTone changes the texture it is given, while Centred and Filling each
 * return a new one. The two are alternative framings: Centred moves pixels by their average
 * position weighted by alpha, and Filling scales the bounding box of the visible pixels and adds
 * an outline.
 */
using SkiaSharp;

namespace Brinelle.DevTools.Photos;

/// <summary>What is done to a picture between the camera and the file.</summary>
public static class Retouch
{
    /// <summary>
    /// Leaves 3 percent free on each side, about 7.7 pixels of 256, which holds the ink's 3.6. A
    /// wider ink or a larger share could push the outline over the edge.
    /// </summary>
    private const float FilledShare = 0.94f;
    private const float InkWidthShare = 0.014f;
    private const int InkStamps = 16;

    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private static readonly SKColor Ink = new(0x3a, 0x28, 0x30);

    public static void AdjustTone(Texture picture, float brightness, float contrast)
    {
        // A contrast of 0 gives a gain of 1 and changes nothing, 100 gives 4, and -100 gives 0,
        // which turns every channel mid-grey.
        float gain = MathF.Pow((contrast + 100) / 100, 2);
        foreach (ref var pixel in picture.Pixels.AsSpan())
            pixel = new Color32(Adjust(pixel.R), Adjust(pixel.G), Adjust(pixel.B), pixel.A);
        picture.Changed();

        // Brightness is added first, then the gain spreads values around the middle. Clamping
        // keeps the cast to byte in range: at brightness 0.15, 240 comes to 1.09 and ends as 255.
        byte Adjust(byte channel) =>
            (byte)Maths.RoundToInt(Maths.Clamp01((channel / 255f + brightness - 0.5f) * gain + 0.5f) * 255);
    }

    /// <summary>A copy whose centre of alpha lies in the middle. What is moved over the edge is lost.</summary>
    public static Texture Centred(Texture picture)
    {
        var centroid = Centroid(picture);
        int shiftX = Maths.RoundToInt(picture.Width / 2f - centroid.X);
        int shiftY = Maths.RoundToInt(picture.Height / 2f - centroid.Y);
        var centred = new Texture(picture.Width, picture.Height);
        // The bounds keep both textures' indices in range. At height 256, a shift of 28 fills rows
        // 28 to 255 from 0 to 227, and a shift of -28 fills rows 0 to 227 from 28 to 255.
        for (int y = Math.Max(0, shiftY); y < Math.Min(picture.Height, picture.Height + shiftY); y++)
        {
            for (int x = Math.Max(0, shiftX); x < Math.Min(picture.Width, picture.Width + shiftX); x++)
                centred[x, y] = picture[x - shiftX, y - shiftY];
        }

        return centred;
    }

    /// <summary>
    /// The visible part of a picture, scaled to fill a square and inked round like the interface's other icons.
    /// </summary>
    public static Texture Filling(Texture picture, int side)
    {
        var visible = VisibleArea(picture);
        float scale = side * FilledShare / Math.Max(visible.Width, visible.Height);
        return Texture.Paint(side, side, canvas =>
        {
            // The transforms act on the drawing in reverse order: the middle of the visible area
            // moves to the origin, is scaled there, and then goes to the middle of the square.
            canvas.Translate(side / 2f, side / 2f);
            canvas.Scale(scale);
            canvas.Translate(-visible.MidX, -visible.MidY);
            // SrcIn keeps the picture's alpha and replaces its colours, which makes each stamp a
            // silhouette in ink.
            using var ink = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Ink, SKBlendMode.SrcIn) };
            for (int stamp = 0; stamp < InkStamps; stamp++)
            {
                var offset = new Vector2(MathF.Cos(stamp * MathF.Tau / InkStamps), MathF.Sin(stamp * MathF.Tau / InkStamps));
                // Divided by the scale because the canvas multiplies it again, so the outline is
                // equally wide for large and small subjects.
                offset *= side * InkWidthShare / scale;
                canvas.DrawImage(picture.Image, offset.X, offset.Y, Smooth, ink);
            }

            // Drawn last, so it covers the stamps except for the rim that sticks out around it.
            canvas.DrawImage(picture.Image, 0, 0, Smooth);
        });
    }

    /// <summary>Writes NAME.png, making the folder if need be, and gives the file's path.</summary>
    public static string Save(Texture picture, string folder, string name)
    {
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        File.WriteAllBytes(path, picture.EncodePng());
        Log.Info("Wrote PNG: " + path);
        return path;
    }

    private static Vector2 Centroid(Texture picture)
    {
        (long X, long Y, long Weight) sum = default;
        // The sums are long because an opaque picture of 512 by 512 already reaches about 17
        // billion, far past an int.
        for (int i = 0; i < picture.Pixels.Length; i++)
        {
            long alpha = picture.Pixels[i].A;
            sum = (sum.X + alpha * (i % picture.Width), sum.Y + alpha * (i / picture.Width), sum.Weight + alpha);
        }

        return sum.Weight == 0 ? Vector2.Zero : new Vector2(sum.X, sum.Y) / sum.Weight;
    }

    private static SKRect VisibleArea(Texture picture)
    {
        var area = SKRect.Empty;
        for (int i = 0; i < picture.Pixels.Length; i++)
        {
            var pixel = SKRect.Create(i % picture.Width, i / picture.Width, 1, 1);
            if (picture.Pixels[i].A > 0)
                area = area.IsEmpty ? pixel : SKRect.Union(area, pixel);
        }

        // A fully transparent picture counts as visible throughout, which keeps Filling from
        // dividing by zero.
        return area.IsEmpty ? SKRect.Create(picture.Width, picture.Height) : area;
    }
}
