namespace Brinelle.Desktop;

/// <summary>
/// How large a window may be on a screen: the size asked for, or, where that would reach past the screen's edge, the same
/// shape shrunk until all of it is on the screen.
/// </summary>
internal static class WindowFit
{
    /// <param name="screen">The size of the screen that the window is on; a zero size, unknown, leaves the size as asked.</param>
    public static (int Width, int Height) Fit((int Width, int Height) wanted, (int Width, int Height) screen)
    {
        if (screen.Width <= 0 || screen.Height <= 0 || (wanted.Width <= screen.Width && wanted.Height <= screen.Height))
            return wanted;

        var scale = Math.Min(screen.Width / (double)wanted.Width, screen.Height / (double)wanted.Height);

        // Rounded down, so that no pixel is left past the edge.
        return (Math.Min((int)(wanted.Width * scale), screen.Width), Math.Min((int)(wanted.Height * scale), screen.Height));
    }
}
