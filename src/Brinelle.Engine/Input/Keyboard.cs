namespace Brinelle.Engine.Input;

/// <summary>The keyboard in this frame. The host feeds it; what is fed shows from the next frame on.</summary>
public static class Keyboard
{
    private static ButtonStates<Key> _keys = new();
    private static readonly List<KeyStroke> Fed = [];
    private static readonly List<KeyStroke> ThisFrame = [];
    private static readonly HashSet<Key> FedAsHeld = [];

    public static bool AnyHeld => _keys.AnyHeld;
    public static bool AnyPressed => _keys.AnyPressed;
    public static bool ShiftHeld => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);

    /// <summary>This frame's key presses, repeats and typed characters, in order: what a text field reads.</summary>
    public static IReadOnlyList<KeyStroke> Strokes => ThisFrame;

    /// <summary>The arrow keys and W, A, S, D as a direction with each axis -1, 0 or 1; y is up.</summary>
    public static Vector2 Direction => new(
        Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A),
        Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S));

    public static bool IsHeld(Key key) => _keys.IsHeld(key);

    public static bool WasPressed(Key key) => _keys.WasPressed(key);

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
