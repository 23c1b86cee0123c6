using Raylib_cs;

namespace Brinelle.Desktop.Input;

/// <summary>Makes a finger of the mouse: it feeds the engine's pointer, and lifts when it leaves the window.</summary>
internal sealed class MouseFeed
{
    /// <summary>In the order of <see cref="PointerButton"/>.</summary>
    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    private readonly X11PointerQueue? _queue = X11PointerQueue.Open();
    private readonly bool[] _down = new bool[Buttons.Length];
    private Vector2 _position = new(float.NaN);

    /// <summary>Call just before the window's events are polled.</summary>
    public void BeforePoll() => _queue?.Replay(this);

    /// <summary>Catches up with the polled state: all there is to go by, where the event queue can't be seen.</summary>
    public void AfterPoll()
    {
        Move(Raylib.GetMousePosition());
        for (var button = 0; button < Buttons.Length; button++)
            Press((PointerButton)button, Raylib.IsMouseButtonDown(Buttons[button]));

        if (_queue is null)
            Pointer.FeedWheel(Raylib.GetMouseWheelMoveV().Y);
    }

    /// <summary>Takes a point in window pixels from the top left.</summary>
    public void Move(Vector2 point)
    {
        if (point == _position)
            return;

        _position = point;
        var inside = Vector2.Clamp(point, Vector2.Zero, Display.Size - Vector2.One);
        Pointer.FeedMove(new Vector2(inside.X, Display.Height - inside.Y));
        if (inside != point)
            Lift();
    }

    public void Press(PointerButton button, bool isDown)
    {
        if (_down[(int)button] == isDown)
            return;

        _down[(int)button] = isDown;
        Pointer.FeedButton(button, isDown);
    }

    /// <summary>Ends every press. A button that is in fact still down counts again only when it is pressed anew.</summary>
    public void Lift()
    {
        for (var button = 0; button < Buttons.Length; button++)
        {
            if (_down[button])
                Pointer.FeedButton((PointerButton)button, down: false);
        }
    }
}
