namespace Brinelle.Game.Settings;

/// <summary>Saves a picture of the screen to the data folder at the press of a key.</summary>
public sealed class GameScreenshot : Component
{
    public Key screenshotKey = Key.F12;

    /// <summary>Each pixel of the screen becomes a square of this many.</summary>
    public int superSize = 1;

    public void TakeScreenshot() => StartRoutine(Capture());

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(screenshotKey))
            TakeScreenshot();
    }

    private static Texture OpaqueCopy(Texture screen, int scale)
    {
        var image = new Texture(screen.Width * scale, screen.Height * scale);
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
                image[x, y] = screen[x / scale, y / scale] with { A = byte.MaxValue };
        }

        return image;
    }

    private IEnumerator Capture()
    {
        yield return Wait.EndOfFrame;
        var folder = Directory.CreateDirectory(Disk.InDataFolder("Screenshots")).FullName;
        var time = DeviceClock.LocalNow.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        var path = Path.Combine(folder, $"screenshot_{time}.png");
        Disk.Write(path, OpaqueCopy(Graphics.CaptureScreen(), Math.Max(1, superSize)).EncodePng());
        Log.Info($"Screenshot saved to: {path}");
    }
}
