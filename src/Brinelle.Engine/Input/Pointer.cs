namespace Brinelle.Engine.Input;

/// <summary>
/// The one pointer, a mouse that plays a finger, in screen pixels from the bottom left. The host feeds it; each frame
/// takes what was fed up to and including one press or release, so none is lost and each happens where it was made.
/// </summary>
public static class Pointer
{
    private static readonly Queue<(Vector2 Position, PointerButton? Button, bool Down, long Order)> Fed = new();
    private static ButtonStates<PointerButton> _buttons = new();
    private static Vector2 _fedPosition;
    private static float _fedWheel;
    private static int _fedButtons;

    /// <summary>Where the pointer was at this frame's press or release, or else where it moved to last.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>How far the pointer moved since the last frame.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>Wheel notches in this frame; positive is away from the user.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Whether the button is down in this frame.</summary>
    public static bool IsHeld(PointerButton button = PointerButton.Primary) => _buttons.IsHeld(button);

    /// <summary>Whether the button went down in this frame: true for that one frame only.</summary>
    public static bool WasPressed(PointerButton button = PointerButton.Primary) => _buttons.WasPressed(button);

    /// <summary>Whether the button came up in this frame: true for that one frame only.</summary>
    public static bool WasReleased(PointerButton button = PointerButton.Primary) => _buttons.WasReleased(button);

    /// <summary>
    /// Whether a press or release that has been made still waits for a frame to take it: after a slow frame, a quick
    /// double tap arrives one change a frame, aimed at what the screen showed when it was made.
    /// </summary>
    public static bool HasWaitingButtons => _fedButtons > 0;

    /// <summary>
    /// When the first press or release that waits for a later frame was fed (see <see cref="FeedOrder"/>); what was fed
    /// after it waits with it.
    /// </summary>
    internal static long WaitingSince { get; private set; } = long.MaxValue;

    /// <summary>Called by the host when the pointer moves, in screen pixels from the bottom left.</summary>
    public static void FeedMove(Vector2 position)
    {
        _fedPosition = position;
        Fed.Enqueue((position, null, false, FeedOrder.Next()));
    }

    /// <summary>Called by the host when a button goes down or up, where the pointer was last fed.</summary>
    public static void FeedButton(PointerButton button, bool down)
    {
        Fed.Enqueue((_fedPosition, button, down, FeedOrder.Next()));
        _fedButtons++;
    }

    /// <summary>Called by the host with wheel notches; those fed between two frames add up.</summary>
    public static void FeedWheel(float notches) => _fedWheel += notches;

    internal static void BeginFrame()
    {
        var previous = Position;
        while (Fed.TryDequeue(out var next))
        {
            Position = next.Position;
            if (next.Button is not { } button)
                continue;

            _fedButtons--;
            if (next.Down != IsHeld(button))
            {
                _buttons.Feed(button, next.Down);
                break;
            }
        }

        _buttons.BeginFrame();
        WaitingSince = FirstWaitingButton();
        Delta = Position - previous;
        Wheel = _fedWheel;
        _fedWheel = 0f;
    }

    private static long FirstWaitingButton()
    {
        foreach (var waiting in Fed)
        {
            if (waiting.Button is not null)
                return waiting.Order;
        }
        return long.MaxValue;
    }
}
