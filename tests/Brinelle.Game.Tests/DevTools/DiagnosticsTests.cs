/*
 * Checks the developer tools inside a running game: the frame rate monitor, the fish screenshot
 * tool, the play time overlay and the proof panel. The constructor adds the tools' assembly to the
 * host, which has to happen before a test launches or starts the game. Each test then creates its
 * tool from a template or by hand, feeds it frames, clicks or time, and reads the text, picture or
 * file that comes out.
 */
using Brinelle.DevTools.Diagnostics;
using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Tests.DevTools;

public sealed class DiagnosticsTests : IDisposable
{
    private readonly GameHarness _game = new();

    public DiagnosticsTests() =>
        _game.Host = _game.Host with { Assemblies = [.. _game.Host.Assemblies, typeof(FpsMonitor).Assembly] };

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The second number is the window asked for, the third the one used: phones keep it between 60
    /// and 180 frames, while the desktop raises 10 to 30 and accepts 300.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Phone, 300, 180, 0.01f, "95 FPS\n10.5 ms")]
    [InlineData(DevicePlatform.Phone, 20, 60, 0.01f, "87 FPS\n11.5 ms")]
    [InlineData(DevicePlatform.Desktop, 10, 30, 0.01f, "77 FPS (1% 10, 0.1% 10)\n13.0 ms avg")]
    [InlineData(DevicePlatform.Desktop, 300, 300, 0.01f, "97 FPS (1% 25, 0.1% 10)\n10.3 ms avg")]
    [InlineData(DevicePlatform.Desktop, 50, 50, 0, "0 FPS (1% 0, 0.1% 0)\n0.0 ms avg")]
    public void The_monitor_reads_the_latest_frames(DevicePlatform platform, int asked, int window, float frame, string text)
    {
        _game.Host = _game.Host with { Platform = platform };
        _game.Launch();
        var label = new SceneObject().Add<CanvasText>();
        var monitor = label.Owner.Add<FpsMonitor>(made => (made.targetText, made.slidingWindowFrameCount) = (label, asked));

        // One frame more than the window holds is fed, so the first, 5 seconds long, must drop
        // out. For 180 frames that leaves 179 of 10 ms and one of 100 ms, on average 10.5 ms or 95
        // FPS. For 300 the slowest 1% are three frames, 120 ms together, which gives 25 FPS.
        // Frames of 0 seconds must print zeros.
        foreach (var seconds in Enumerable.Repeat(frame, window - 1).Prepend(5f).Append(10 * frame))
            monitor.AddFrame(seconds);
        monitor.RenderStats();

        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void A_capture_is_toned_outlined_and_named_after_the_fish()
    {
        _game.Launch();
        // The variable holds the unnamed parent; the child Koi supplies the name expected in the
        // file name below.
        var stand = new SceneObject("Koi", new SceneObject()).Parent!;
        var target = stand.Add<RenderTarget>(made => made.Width = made.Height = 5);
        var capture = stand.Add<ScreenshotCapture>(made => (made.renderTexture, made.fishParent) = (target, stand));
        (capture.contrast, capture.saturation) = (0.5f, 0);
        var picture = new Texture(5, 5) { [0, 0] = new Color32(200, 100, 0, 200) };

        capture.AdjustBrightnessContrastSaturation(picture);
        var outlined = ScreenshotCapture.CreateOutlinedTexture(picture, Color.Red, thickness: 1);
        _game.Tap(Key.C);

        // Saturation 0 turns the pixel grey, and contrast 0.5 halves it to 59. An outline of
        // thickness 1 reaches the diagonal neighbour at (1, 1) but not (2, 0), two pixels away.
        Assert.Equal([new(59, 59, 59, 100), new(255, 0, 0), default], new[] { outlined[0, 0], outlined[1, 1], outlined[2, 0] });
        Assert.Single(Directory.GetFiles(App.DataFolder, "Koi-2026-05-13_*.png"));
    }

    [Fact]
    public void The_overlay_counts_minutes_and_gives_experience_for_a_click()
    {
        _game.Start();
        var clock = ContentFiles.Load<Template>("templates/tools/monitor.json").Create<DebugTools>();
        var experience = Player.Instance.Xp.CurrentValue;
        clock.totalMins = 64;

        _game.Click(Display.Size / 2);
        _game.PassTime(TimeSpan.FromSeconds(61));

        // The 61 seconds complete one more minute: 64 becomes 65, shown as hours and minutes
        // without a leading zero.
        Assert.Equal(("1:5", experience + 2), (clock.timerText!.Text, Player.Instance.Xp.CurrentValue));
    }

    [Fact]
    public void The_proof_panel_passes_its_click_gate_and_cycles_the_language()
    {
        _game.Start();
        ContentFiles.Load<Template>("templates/tools/proof-gates.json").Create();

        _game.Click("pg5-pickable");
        Assert.StartsWith("[PG-5] PASS — expected overUI=True, ", _game.TextOf("pg5-result"));
        _game.Click(new Vector2(100, Display.Height / 2f));
        Assert.StartsWith("[PG-5] PASS — expected overUI=False, ", _game.TextOf("pg5-result"));

        // Starting from the last language makes one click wrap round to English, so the end of the
        // list is covered too.
        _game.Language(Enum.GetValues<Localization.Language>()[^1]);
        _game.Click("cycle-language");
        Assert.Contains("language: English", _game.TextOf("pg7-state"));
        Assert.Equal("Language", _game.TextOf("localized-demo"));
        _game.Picture("proof-gates");
    }
}
