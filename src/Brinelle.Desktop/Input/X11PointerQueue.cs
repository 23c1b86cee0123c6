using System.Runtime.InteropServices;

namespace Brinelle.Desktop.Input;

/// <summary>
/// Looks through the pointer events that wait on the window's X connection, without taking them. The window library only
/// tells how things stand after them all, which loses a click that starts and ends within one slow frame.
/// </summary>
internal sealed unsafe partial class X11PointerQueue
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int Motion = 6;
    private const int WheelAway = 4;
    private const int WheelTowards = 5;

    private static readonly PointerButton[] ButtonsFromOne =
        [PointerButton.Primary, PointerButton.Middle, PointerButton.Secondary];
    private static readonly List<PointerEvent> Seen = [];

    private readonly nint _display;

    private X11PointerQueue(nint display) => _display = display;

    /// <summary>Null where the window isn't an X window.</summary>
    public static X11PointerQueue? Open() =>
        OperatingSystem.IsLinux() && Environment.Is64BitProcess && CurrentDisplay() is not 0 and var display
            ? new(display)
            : null;

    public void Replay(MouseFeed pointer)
    {
        Seen.Clear();
        PointerEvent neverFilled;
        _ = FindEvent(_display, &neverFilled, &Note, 0);
        foreach (var seen in Seen)
        {
            pointer.Move(new Vector2(seen.X, seen.Y));
            if (seen.Type != Motion && seen.Button <= ButtonsFromOne.Length)
                pointer.Press(ButtonsFromOne[seen.Button - 1], seen.Type == ButtonPress);
            else if (seen is { Type: ButtonPress, Button: WheelAway or WheelTowards })
                Pointer.FeedWheel(seen.Button == WheelAway ? 1 : -1);
        }
    }

    /// <summary>Answers "not this one" to every event, so that all stay in the queue.</summary>
    [UnmanagedCallersOnly]
    private static int Note(nint display, PointerEvent* waiting, nint argument)
    {
        if (waiting->Type is ButtonPress or ButtonRelease or Motion)
            Seen.Add(*waiting);
        return 0;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    private static partial int FindEvent(
        nint display, PointerEvent* found, delegate* unmanaged<nint, PointerEvent*, nint, int> matches, nint argument);

    /// <summary>The few fields of an X event that matter here, where a 64-bit process finds them.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct PointerEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
