/*
 * Turns a press of the capture key into a PNG: the render target is read back, its pixels are
 * toned in place, and an outline is drawn on a copy, which is then encoded and written. Toning
 * comes before outlining, so the outline keeps its exact colour and follows the alpha that toning
 * has left. Without a render target or a first child under the fish parent, an error is logged and
 * nothing is written.
 */
namespace Brinelle.DevTools.Diagnostics;

/// <summary>At a key press, saves what a render target holds, toned and outlined, under the name of the fish in it.</summary>
public sealed class ScreenshotCapture : Component
{
    private static readonly Vector3 GreyWeights = new(0.299f, 0.587f, 0.114f);

    public RenderTarget? renderTexture;
    public Key captureKey = Key.C;
    public Color outlineColor = Color.Red;
    public int outlineThickness = 1;
    public float brightness;

    /// <summary>A factor, also of alpha: at 0 nothing is left of the picture.</summary>
    public float contrast;

    public float saturation = 1;
    public SceneObject? fishParent;

    public static Texture CreateOutlinedTexture(Texture source, Color color, int thickness)
    {
        // Outline pixels go to a copy while the tests read the source; written in place, they
        // would count as picture and spread the outline further.
        var outlined = source.Copy();
        for (var y = 0; y < source.Height; y++)
        {
            for (var x = 0; x < source.Width; x++)
            {
                if (source[x, y].A == 0 && HasOutlinePixel(source, x, y, thickness))
                    outlined[x, y] = color;
            }
        }

        return outlined;
    }

    public void CaptureScreenshot()
    {
        if (renderTexture is null || fishParent?.Children is not [var fish, ..])
        {
            Log.Error("A screenshot needs a render target and a fish under the fish parent.");
            return;
        }

        var picture = renderTexture.Read();
        AdjustBrightnessContrastSaturation(picture);
        // The invariant culture keeps the date's digits and calendar the same on every device.
        var name = FormattableString.Invariant($"{fish.Name}-{DeviceClock.LocalNow:yyyy-MM-dd_HH-mm-ss}.png");
        var outlined = CreateOutlinedTexture(picture, outlineColor, outlineThickness);
        File.WriteAllBytes(Captures.PathIn(App.DataFolder, name), outlined.EncodePng());
        Log.Info("Screenshot captured and saved as " + name);
    }

    public void AdjustBrightnessContrastSaturation(Texture picture)
    {
        foreach (ref var pixel in picture.Pixels.AsSpan())
        {
            if (pixel.A > 0)
                pixel = Adjust(pixel);
        }

        picture.Changed();
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(captureKey))
            CaptureScreenshot();
    }

    private static bool HasOutlinePixel(Texture picture, int x, int y, int thickness)
    {
        // The search covers a square cut off at the picture's edges: with a thickness of 1, the
        // pixel at x = 0 looks at columns 0 and 1.
        for (var row = Math.Max(0, y - thickness); row <= Math.Min(picture.Height - 1, y + thickness); row++)
        {
            for (var column = Math.Max(0, x - thickness); column <= Math.Min(picture.Width - 1, x + thickness); column++)
            {
                if (picture[column, row].A > 0)
                    return true;
            }
        }

        return false;
    }

    private static byte ToByte(float channel) => (byte)Maths.RoundToInt(Maths.Clamp01(channel) * byte.MaxValue);

    private Color32 Adjust(Color color)
    {
        // Brightness is added before contrast multiplies: 0.5 with brightness 0.1 and contrast 1.5
        // becomes 0.9.
        var toned = (new Vector3(color.R, color.G, color.B) + new Vector3(brightness)) * contrast;
        var grey = new Vector3(Vector3.Dot(toned, GreyWeights));
        // Saturation 0 gives plain grey and 1 the toned colour; the clamp lets nothing go beyond
        // either.
        var mixed = grey + Maths.Clamp01(saturation) * (toned - grey);
        return new Color32(ToByte(mixed.X), ToByte(mixed.Y), ToByte(mixed.Z), ToByte(color.A * contrast));
    }
}
