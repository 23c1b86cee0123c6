namespace Brinelle.Engine.Input;

/// <summary>The game controllers, with buttons and axes under the names that the host gives them.</summary>
public static class Gamepad
{
    private static readonly Dictionary<string, float> Axes = [];
    private static ButtonStates<string> _buttons = new();

    /// <summary>The names of the connected controllers.</summary>
    public static IReadOnlyList<string> Connected { get; set; } = [];

    public static bool AnyPressed => _buttons.AnyPressed;

    public static bool IsHeld(string button) => _buttons.IsHeld(button);

    public static bool WasPressed(string button) => _buttons.WasPressed(button);

    public static bool WasReleased(string button) => _buttons.WasReleased(button);

    /// <summary>From -1 to 1; 0 for an axis that no controller has.</summary>
    public static float Axis(string name) => Axes.GetValueOrDefault(name);

    public static void FeedButton(string button, bool down) => _buttons.Feed(button, down);

    public static void FeedAxis(string name, float value) => Axes[name] = value;

    internal static void BeginFrame() => _buttons.BeginFrame();
}
