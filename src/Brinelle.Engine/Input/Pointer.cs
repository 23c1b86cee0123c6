namespace Brinelle.Engine.Input;

/// <summary>
/// The one pointer, a mouse that plays a finger, in screen pixels from the bottom left. The host feeds it; each frame
/// takes what was fed up to and including one press or release, so none is lost and each happens where it was made.
/// </summary>
public static class Pointer
{
    private static readonly Queue<(Vector2 Position, PointerButton? Button, bool Down)> Fed = new();
    private static ButtonStates<PointerButton> _buttons = new();
    private static Vector2 _fedPosition;
    private static float _fedWheel;

    public static Vector2 Position { get; private set; }

    /// <summary>How far the pointer moved since the last frame.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>Wheel notches in this frame; positive is away from the user.</summary>
    public static float Wheel { get; private set; }

    public static bool IsHeld(PointerButton button = PointerButton.Primary) => _buttons.IsHeld(button);

    public static bool WasPressed(PointerButton button = PointerButton.Primary) => _buttons.WasPressed(button);

    public static bool WasReleased(PointerButton button = PointerButton.Primary) => _buttons.WasReleased(button);

    public static void FeedMove(Vector2 position)
    {
        _fedPosition = position;
        Fed.Enqueue((position, null, false));
    }

    public static void FeedButton(PointerButton button, bool down) => Fed.Enqueue((_fedPosition, button, down));

    public static void FeedWheel(float notches) => _fedWheel += notches;

    internal static void BeginFrame()
    {
        var previous = Position;
        while (Fed.TryDequeue(out var next))
        {
            Position = next.Position;
            if (next.Button is { } button && next.Down != IsHeld(button))
            {
                _buttons.Feed(button, next.Down);
                break;
            }
        }

        _buttons.BeginFrame();
        Delta = Position - previous;
        Wheel = _fedWheel;
        _fedWheel = 0f;
    }
}
