namespace Brinelle.Engine.Services;

/// <summary>The screen as the game sees it: the inside of the window. Screen points start at the bottom left.</summary>
public static class Display
{
    public static event Action? Resized;

    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => Width / (float)Height;

    /// <summary>Dots per inch; 0 when unknown, as in a window.</summary>
    public static float Dpi { get; set; }

    /// <summary>The part of the screen that no notch or rounded corner hides; all of it unless the host says otherwise.</summary>
    public static Rect SafeArea { get; set; } = new(0f, 0f, 1280f, 720f);

    /// <summary>The frame rate that the host should hold; 0 or less leaves it to the host.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static int RefreshRate { get; set; } = 60;
    public static bool VSync { get; set; }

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
