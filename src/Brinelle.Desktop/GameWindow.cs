using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brinelle.Desktop;

/// <summary>The window itself: opens it, turns its events into the engine's input, and shows finished frames.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int StartWidth = 1280;
    private const int StartHeight = 720;
    private const int LeastWidth = 640;
    private const int LeastHeight = 360;

    /// <summary>The numbers stand for no OpenGL at all, and for too old a version.</summary>
    private static readonly string[] NoOpenGlWarnings =
        ["Error: 65542", "Error: 65543", "Failed to find a suitable", "Failed to initialize Window"];

    private readonly MouseFeed _pointer;
    private readonly KeyboardFeed _keyboard = new();
    private readonly GamepadFeed _gamepad = new();
    private bool _vsync;

    public GameWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(StartWidth, StartHeight, App.Name);
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);

        // Escape is the phone's Back button, not a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        _pointer = new MouseFeed();
        Display.Requested += OnSizeRequested;

        Clipboard.Connect(Raylib.GetClipboardText_, Raylib.SetClipboardText);
        var monitor = Raylib.GetCurrentMonitor();
        if (Raylib.GetMonitorWidth(monitor) is > 0 and var width)
            Display.Monitor = (width, Raylib.GetMonitorHeight(monitor));
        if (Raylib.GetMonitorRefreshRate(monitor) is > 0 and var refreshRate)
            Display.RefreshRate = refreshRate;

        // The monitor is known only once the window is open, so a window too large for it is shrunk straight after.
        if (WindowFit.Fit((StartWidth, StartHeight), Display.Monitor) != (StartWidth, StartHeight))
            SetSize(StartWidth, StartHeight);
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public void PollEvents()
    {
        _pointer.BeforePoll();
        Raylib.PollInputEvents();
        Display.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _pointer.AfterPoll();
        _keyboard.Feed();
        _gamepad.Feed();
    }

    public void Present()
    {
        if (_vsync != Display.VSync)
            SetVSync(Display.VSync);
        Raylib.SwapScreenBuffer();
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>To the game, full screen means filling the window, whatever its size.</summary>
    private static void OnSizeRequested(int width, int height, ScreenMode mode)
    {
        if (mode == ScreenMode.Windowed)
            SetSize(width, height);
    }

    /// <summary>No larger than the monitor, and in the middle of it, so that no part of the game is off the screen.</summary>
    private static void SetSize(int width, int height)
    {
        var (fittedWidth, fittedHeight) = WindowFit.Fit((width, height), Display.Monitor);
        Raylib.SetWindowSize(fittedWidth, fittedHeight);

        var monitor = Raylib.GetCurrentMonitor();
        var corner = Raylib.GetMonitorPosition(monitor);
        var (screenWidth, screenHeight) = Display.Monitor;
        var left = (int)corner.X + Math.Max(screenWidth - fittedWidth, 0) / 2;
        var top = (int)corner.Y + Math.Max(screenHeight - fittedHeight, 0) / 2;
        Raylib.SetWindowPosition(left, top);
    }

    /// <summary>
    /// The library carries on, and crashes, after it has failed to open a window: its warning is the last chance.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (warning.Contains("Failed to initialize GLFW", StringComparison.Ordinal))
            Program.Abort("There is no display to open a window on. Start Brinelle from a desktop, or set DISPLAY.");
        if (Array.Exists(NoOpenGlWarnings, warning.Contains))
            Program.Abort("The window can't be opened. Brinelle needs a graphics driver with OpenGL 3.3.");
    }

    private void SetVSync(bool on)
    {
        _vsync = on;
        if (on)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }
}
