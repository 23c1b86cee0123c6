namespace Brinelle.Engine.Input;

/// <summary>The game controllers, with buttons and axes under the names that the host gives them.</summary>
public static class Gamepad
{
    private static readonly Dictionary<string, float> Axes = [];
    private static ButtonStates<string> _buttons = new();

    /// <summary>The names of the connected controllers.</summary>
    public static IReadOnlyList<string> Connected { get; set; } = [];

    /// <summary>Whether any controller button went down in this frame, for a screen that waits for any key.</summary>
    public static bool AnyPressed => _buttons.AnyPressed;

    /// <summary>Whether the button is down in this frame.</summary>
    public static bool IsHeld(string button) => _buttons.IsHeld(button);

    /// <summary>Whether the button went down in this frame: true for that one frame only.</summary>
    public static bool WasPressed(string button) => _buttons.WasPressed(button);

    /// <summary>Whether the button came up in this frame: true for that one frame only.</summary>
    public static bool WasReleased(string button) => _buttons.WasReleased(button);

    /// <summary>From -1 to 1; 0 for an axis that no controller has.</summary>
    public static float Axis(string name) => Axes.GetValueOrDefault(name);

    /// <summary>Called by the host when a button goes down or up; it shows from the next frame on.</summary>
    public static void FeedButton(string button, bool down) => _buttons.Feed(button, down);

    /// <summary>Called by the host with an axis's position, from -1 to 1; it shows at once and stays until fed again.</summary>
    public static void FeedAxis(string name, float value) => Axes[name] = value;

    internal static void BeginFrame() => _buttons.BeginFrame();
}
