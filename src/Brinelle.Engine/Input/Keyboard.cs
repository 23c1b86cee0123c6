namespace Brinelle.Engine.Input;

/// <summary>The keyboard in this frame. The host feeds it; what is fed shows from the next frame on.</summary>
public static class Keyboard
{
    private static ButtonStates<Key> _keys = new();
    private static readonly List<KeyStroke> Fed = [];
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
        _keys.Feed(key, down);
        if (!down)
        {
            FedAsHeld.Remove(key);
            return;
        }

        FedAsHeld.Add(key);
        var shift = FedAsHeld.Contains(Key.LeftShift) || FedAsHeld.Contains(Key.RightShift);
        var control = FedAsHeld.Contains(Key.LeftControl) || FedAsHeld.Contains(Key.RightControl)
            || FedAsHeld.Contains(Key.LeftCommand) || FedAsHeld.Contains(Key.RightCommand);
        Fed.Add(new KeyStroke(key, null, shift, control));
    }

    /// <summary>
    /// Called by the host with characters that the player typed, which a text field reads from the next frame's <see
    /// cref="Strokes"/>.
    /// </summary>
    public static void FeedText(string text) => Fed.Add(new KeyStroke(Key.None, text));

    internal static void BeginFrame()
    {
        _keys.BeginFrame();
        ThisFrame.Clear();
        ThisFrame.AddRange(Fed);
        Fed.Clear();
    }

    private static float Axis(Key arrow, Key letter) => IsHeld(arrow) || IsHeld(letter) ? 1f : 0f;
}
