namespace Brinelle.Engine.Services;

/// <summary>The screen as the game sees it: the inside of the window. Screen points start at the bottom left.</summary>
public static class Display
{
    /// <summary>Raised after the window has taken a new size.</summary>
    public static event Action? Resized;

    /// <summary>For the host: the game would like this width, height and mode.</summary>
    public static event Action<int, int, ScreenMode>? Requested;

    /// <summary>In pixels.</summary>
    public static int Width { get; private set; } = 1280;

    /// <summary>In pixels.</summary>
    public static int Height { get; private set; } = 720;

    /// <summary>The width and height, in pixels.</summary>
    public static Vector2 Size => new(Width, Height);

    /// <summary>Width over height.</summary>
    public static float Aspect => Width / (float)Height;

    /// <summary>Dots per inch; 0 when unknown, as in a window.</summary>
    public static float Dpi { get; set; }

    /// <summary>The part of the screen that no notch or rounded corner hides; all of it unless the host says otherwise.</summary>
    public static Rect SafeArea { get; set; } = new(0f, 0f, 1280f, 720f);

    /// <summary>The frame rate that the host should hold; 0 or less leaves it to the host.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>How often the monitor shows a new picture, each second, as the host reports it.</summary>
    public static int RefreshRate { get; set; } = 60;

    /// <summary>Whether the host waits for the monitor before it shows a frame.</summary>
    public static bool VSync { get; set; }

    /// <summary>The size of the monitor that the window is on, as the host reports it.</summary>
    public static (int Width, int Height) Monitor { get; set; } = (1920, 1080);

    /// <summary>The mode last asked for.</summary>
    public static ScreenMode Mode { get; private set; } = ScreenMode.Windowed;

    /// <summary>Asks the host for another size and mode. <see cref="Resized"/> follows if the size does change.</summary>
    public static void Request(int width, int height, ScreenMode mode)
    {
        Mode = mode;
        Requested?.Invoke(width, height, mode);
    }

    /// <summary>Called by the host when the window has a new size.</summary>
    public static void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width == Width && height == Height))
            return;

        Width = width;
        Height = height;
        SafeArea = new Rect(0f, 0f, width, height);
        Log.Guard(Resized);
    }
}
