namespace Brinelle.DevTools.Diagnostics;

/// <summary>
/// Logs everything that the host tells the game, to check a window's input. F1 copies a text and F2 logs the clipboard;
/// F3 saves the screen and the target's picture in the data folder; F4 makes the frames crawl.
/// </summary>
public sealed class HostProbe : Component
{
    private const int CrawlingRate = 2;

    public RenderTarget? target;

    protected override void OnStarted()
    {
        Display.Resized += () => Say($"size {Display.Width}x{Display.Height}");
        Say("started");
    }

    protected override void OnFrame()
    {
        if (Pointer.WasPressed())
            Say($"press {Place(Pointer.Position)}");
        if (Pointer.WasReleased())
            Say($"release {Place(Pointer.Position)}");
        if (Pointer.Wheel != 0)
            Say($"wheel {Pointer.Wheel:0}");

        for (var i = 0; i < Keyboard.Strokes.Count; i++)
            Answer(Keyboard.Strokes[i]);
    }

    protected override void OnPause(bool paused) => Say(paused ? "paused" : "resumed");

    protected override void OnQuit() => Say("quit");

    private static void Say(string what) => Log.Info($"[Probe] {what}");

    private static string Place(Vector2 point) => $"{point.X:0},{point.Y:0}";

    private static void Save(Texture? picture, string name) =>
        File.WriteAllBytes(Path.Combine(App.DataFolder, name), picture?.EncodePng() ?? []);

    private void Answer(KeyStroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.F1:
                Clipboard.Text = "žralok";
                break;
            case Key.F2:
                Say($"clipboard {Clipboard.Text}");
                break;
            case Key.F3:
                Save(Graphics.CaptureScreen(), "screen.png");
                Save(target?.Read(), "target.png");
                break;
            case Key.F4:
                Display.TargetFrameRate = CrawlingRate;
                break;
        }

        Say(stroke.Text is null ? $"key {stroke.Key}" : $"text {stroke.Text}");
    }
}
