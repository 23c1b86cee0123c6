namespace Brinelle.Engine.Input;

/// <summary>
/// The keyboard in this frame. The host feeds it; what is fed shows from the next frame on, and what was fed after a
/// press or release of the pointer that waits for a later frame waits with it, so that keys and clicks keep their order.
/// </summary>
public static class Keyboard
{
    private static ButtonStates<Key> _keys = new();
    private static readonly Queue<Fed> Waiting = new();
    private static readonly List<KeyStroke> ThisFrame = [];
    private static readonly HashSet<Key> FedAsHeld = [];

    /// <summary>Whether any key is down in this frame.</summary>
    public static bool AnyHeld => _keys.AnyHeld;

    /// <summary>Whether any key went down in this frame, for a screen that waits for any key.</summary>
    public static bool AnyPressed => _keys.AnyPressed;

    /// <summary>Whether either Shift key is down in this frame.</summary>
    public static bool ShiftHeld => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);

    /// <summary>This frame's key presses, repeats and typed characters, in order: what a text field reads.</summary>
    public static IReadOnlyList<KeyStroke> Strokes => ThisFrame;

    /// <summary>The arrow keys and W, A, S, D as a direction with each axis -1, 0 or 1; y is up.</summary>
    public static Vector2 Direction => new(
        Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A),
        Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S));

    /// <summary>Whether the key is down in this frame.</summary>
    public static bool IsHeld(Key key) => _keys.IsHeld(key);

    /// <summary>Whether the key went down in this frame: true for that one frame only, and not for repeats.</summary>
    public static bool WasPressed(Key key) => _keys.WasPressed(key);

    /// <summary>Whether the key came up in this frame: true for that one frame only.</summary>
    public static bool WasReleased(Key key) => _keys.WasReleased(key);

    /// <summary>Feeding a key as down again while it is held is a repeat.</summary>
    public static void FeedKey(Key key, bool down)
    {
        if (!down)
        {
            FedAsHeld.Remove(key);
            Waiting.Enqueue(new Fed(FeedOrder.Next(), key, Down: false, Stroke: null));
            return;
        }

        FedAsHeld.Add(key);
        var shift = FedAsHeld.Contains(Key.LeftShift) || FedAsHeld.Contains(Key.RightShift);
        var control = FedAsHeld.Contains(Key.LeftControl) || FedAsHeld.Contains(Key.RightControl)
            || FedAsHeld.Contains(Key.LeftCommand) || FedAsHeld.Contains(Key.RightCommand);
        Waiting.Enqueue(new Fed(FeedOrder.Next(), key, Down: true, new KeyStroke(key, null, shift, control)));
    }

    /// <summary>
    /// Called by the host with characters that the player typed, which a text field reads from the next frame's <see
    /// cref="Strokes"/>.
    /// </summary>
    public static void FeedText(string text) =>
        Waiting.Enqueue(new Fed(FeedOrder.Next(), Key.None, Down: false, new KeyStroke(Key.None, text)));

    /// <summary>Takes what was fed before the pointer's first waiting press or release; call it after the pointer's.</summary>
    internal static void BeginFrame()
    {
        ThisFrame.Clear();
        while (Waiting.TryPeek(out var next) && next.Order < Pointer.WaitingSince)
        {
            Waiting.Dequeue();
            if (next.Key != Key.None)
                _keys.Feed(next.Key, next.Down);
            if (next.Stroke is { } stroke)
                ThisFrame.Add(stroke);
        }

        _keys.BeginFrame();
    }

    private static float Axis(Key arrow, Key letter) => IsHeld(arrow) || IsHeld(letter) ? 1f : 0f;

    /// <summary>A key going down or up, or a typed character, with when it was fed.</summary>
    private readonly record struct Fed(long Order, Key Key, bool Down, KeyStroke? Stroke);
}
