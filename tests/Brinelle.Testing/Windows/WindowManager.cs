/*
 * Asks the X server to close or minimise one window, the way a window manager would. The
 * constructor opens a connection of its own through libX11, and each request looks up its atoms by
 * name and goes out on that connection. Requests may wait in Xlib's buffer until disposal closes
 * the connection, so an instance has to be disposed soon after its call.
 */
using System.Runtime.InteropServices;

namespace Brinelle.Testing.Windows;

/// <summary>Does to a window what a desktop's title bar would; the virtual display has none.</summary>
internal sealed class WindowManager(string displayName, long window) : IDisposable
{
    private const string Library = "libX11.so.6";
    private const long ClientMessage = 33;
    private const int LongFormat = 32;
    private const long NormalState = 1;
    private const long IconicState = 3;
    /// <summary>
    /// Xlib's event is a union padded to 24 longs, so the array must be that long although only
    /// eight are filled.
    /// </summary>
    private const int EventLongs = 24;

    private readonly nint _display = XOpenDisplay(displayName);

    public void Close()
    {
        var message = new long[EventLongs];
        long[] fields = [ClientMessage, 0, 0, 0, window, Atom("WM_PROTOCOLS"), LongFormat, Atom("WM_DELETE_WINDOW")];
        fields.CopyTo(message, 0);
        _ = XSendEvent(_display, window, propagate: 0, mask: 0, message);
    }

    public void SetMinimised(bool minimised)
    {
        // The second value is the icon window, here none. Xlib takes 32-bit property data as C
        // longs, hence a long array.
        long[] state = [minimised ? IconicState : NormalState, 0];
        _ = XChangeProperty(_display, window, Atom("WM_STATE"), Atom("WM_STATE"), LongFormat, mode: 0, state, state.Length);
    }

    /// <summary>Sends what was asked for.</summary>
    public void Dispose() => _ = XCloseDisplay(_display);

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(Library)]
    private static extern int XChangeProperty(
        nint display, long window, long name, long type, int format, int mode, long[] data, int count);

    private long Atom(string name) => XInternAtom(_display, name, 0);
}
