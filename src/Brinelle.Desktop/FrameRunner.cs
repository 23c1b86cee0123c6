namespace Brinelle.Desktop;

/// <summary>Runs the game one frame at a time in the window, at the pace that the game asks for.</summary>
internal sealed class FrameRunner
{
    /// <summary>Nobody sees a minimised game, but its clocks and connections go on.</summary>
    private const int MinimisedRate = 15;

    private readonly GameWindow _window;
    private readonly GameLoop _loop;
    private readonly GlDevice _device = new();
    private readonly EdgeSmoothing _smoothing;
    private readonly FrameReport? _report = FrameReport.IfAskedFor();
    private readonly Action _draw;
    private FramePacer? _pacer;

    public FrameRunner(GameWindow window, GameLoop loop)
    {
        _window = window;
        _loop = loop;
        _smoothing = new EdgeSmoothing(_device.IsSoftware);
        _draw = Draw;
        Graphics.Device = _device;
    }

    private static int Rate =>
        App.IsPaused ? MinimisedRate
        : Display.TargetFrameRate > 0 ? Display.TargetFrameRate
        : Display.RefreshRate;

    public void RunFrame()
    {
        // Made here, so that loading the first scene doesn't count as a frame.
        _pacer ??= new FramePacer();
        var seconds = _pacer.NextFrame(Rate);
        _window.PollEvents();
        _loop.SetPaused(_window.IsMinimised);
        _loop.Step(seconds, App.IsPaused ? null : _draw);
    }

    private void Draw()
    {
        _device.SmoothEdges = _smoothing.IsOn;
        _device.DrawFrame();
        _window.Present();
        _smoothing.Observe((float)_pacer!.Elapsed.TotalSeconds);
        _report?.Add(_pacer.Elapsed, _device.SmoothEdges);
    }
}
