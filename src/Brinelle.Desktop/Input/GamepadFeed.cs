/*
 * Polls one controller and passes its state on to the engine's Gamepad. Buttons are reported only
 * when they change, by comparison with the held states kept here, while axes are fed on every
 * call. Feed reads what the window library last polled, so it belongs after the polling of events.
 */
using Raylib_cs;

namespace Brinelle.Desktop.Input;

/// <summary>Feeds the engine's gamepad from the first controller, and names the buttons and axes for it.</summary>
internal sealed class GamepadFeed
{
    private const int Controller = 0;
    private const float DeadZone = 0.2f;

    private static readonly (string Name, GamepadButton Button)[] Buttons =
    [
        ("ControllerActionA", GamepadButton.RightFaceDown), ("ControllerActionB", GamepadButton.RightFaceRight),
        ("ControllerActionX", GamepadButton.RightFaceLeft), ("ControllerActionY", GamepadButton.RightFaceUp),
        ("ControllerUp", GamepadButton.LeftFaceUp), ("ControllerDown", GamepadButton.LeftFaceDown),
        ("ControllerLeft", GamepadButton.LeftFaceLeft), ("ControllerRight", GamepadButton.LeftFaceRight),
        ("ControllerLeftBumper", GamepadButton.LeftTrigger1), ("ControllerRightBumper", GamepadButton.RightTrigger1),
        ("ControllerSelect", GamepadButton.MiddleLeft), ("ControllerStart", GamepadButton.MiddleRight),
    ];

    /// <summary>
    /// Runs parallel to Buttons: the same index means the same button.
    /// </summary>
    private readonly bool[] _held = new bool[Buttons.Length];
    private bool _wasConnected;

    public void Feed()
    {
        bool connected = Raylib.IsGamepadAvailable(Controller);
        // Skips only when there was no controller last time either. The first call after
        // unplugging goes on, so that held buttons are released and axes return to 0.
        if (!connected && !_wasConnected)
            return;

        if (connected != _wasConnected)
            Gamepad.Connected = connected ? [Raylib.GetGamepadName_(Controller)] : [];
        _wasConnected = connected;

        for (var i = 0; i < Buttons.Length; i++)
        {
            var down = connected && Raylib.IsGamepadButtonDown(Controller, Buttons[i].Button);
            if (down != _held[i])
                Gamepad.FeedButton(Buttons[i].Name, _held[i] = down);
        }

        Gamepad.FeedAxis("Horizontal", connected ? Tilt(GamepadAxis.LeftX) : 0);
        // The library counts a stick pushed down as positive; the sign is turned so that up is
        // positive.
        Gamepad.FeedAxis("Vertical", connected ? -Tilt(GamepadAxis.LeftY) : 0);
        // An untouched trigger that reads 0 would come out as (0 + 1) / 2 = 0.5, half pulled, if
        // Pull didn't ask for the button first.
        Gamepad.FeedAxis("LeftTrigger", connected ? Pull(GamepadButton.LeftTrigger2, GamepadAxis.LeftTrigger) : 0);
        Gamepad.FeedAxis("RightTrigger", connected ? Pull(GamepadButton.RightTrigger2, GamepadAxis.RightTrigger) : 0);
        // Reads back the two axes fed just above, so it has to come after them.
        Gamepad.FeedAxis("Triggers", Gamepad.Axis("RightTrigger") - Gamepad.Axis("LeftTrigger"));
    }

    /// <summary>A trigger's axis runs from -1, but may read 0 until it is first touched.</summary>
    private static float Pull(GamepadButton button, GamepadAxis axis) =>
        Raylib.IsGamepadButtonDown(Controller, button) ? (Raylib.GetGamepadAxisMovement(Controller, axis) + 1) / 2 : 0;

    /// <summary>
    /// The dead zone applies to each axis by itself, and what lies beyond isn't rescaled: 0.2 gives
    /// 0, but 0.25 stays 0.25.
    /// </summary>
    private static float Tilt(GamepadAxis axis) =>
        Raylib.GetGamepadAxisMovement(Controller, axis) is var tilt && Math.Abs(tilt) > DeadZone ? tilt : 0;
}
