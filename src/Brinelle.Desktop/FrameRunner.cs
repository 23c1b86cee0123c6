namespace Brinelle.Desktop;

/// <summary>Runs the game one frame at a time in the window, at the pace that the game asks for.</summary>
internal sealed class FrameRunner
{
    /// <summary>Nobody sees a minimised game, but its clocks and connections go on.</summary>
    private const int MinimisedRate = 15;

    private readonly GameWindow window;
    private readonly GameLoop loop;
    private readonly GlDevice device = new();
    private readonly EdgeSmoothing smoothing = new();
    private readonly FrameReport? report = FrameReport.IfAskedFor();
    private readonly Action draw;
    private FramePacer? pacer;

    public FrameRunner(GameWindow window, GameLoop loop)
    {
        this.window = window;
        this.loop = loop;
        draw = Draw;
        Graphics.Device = device;
    }

    private static int Rate =>
        App.IsPaused ? MinimisedRate
        : Display.TargetFrameRate > 0 ? Display.TargetFrameRate
        : Display.RefreshRate;

    public void RunFrame()
    {
        // Made here, so that loading the first scene doesn't count as a frame.
        pacer ??= new FramePacer();
        var seconds = pacer.NextFrame(Rate);
        window.PollEvents();
        loop.SetPaused(window.IsMinimised);
        loop.Step(seconds, App.IsPaused ? null : draw);
    }

    private void Draw()
    {
        device.SmoothEdges = smoothing.IsOn;
        device.DrawFrame();
        window.Present();
        smoothing.Observe((float)pacer!.Elapsed.TotalSeconds);
        report?.Add(pacer.Elapsed, device.SmoothEdges);
    }
}
