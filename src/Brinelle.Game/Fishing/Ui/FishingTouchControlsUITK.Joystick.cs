/*
 * Turns a finger's drag into the shared JoystickValue. GrabJoystick starts a hold and sets the
 * centre, Steer limits the drag to the handle's range, and Deflect moves the handle and publishes
 * the value. Releasing, losing the capture and hiding the panel all end in ResetJoystick, so the
 * value can't stay deflected.
 */
namespace Brinelle.Game.Fishing.Ui;

public sealed partial class FishingTouchControlsUITK
{
    private const float RingRadius = 125f;
    private const float HandleRest = 75f;
    private const float HandleRange = 50f;

    private Element _area = null!;
    private Element _ring = null!;
    /// <summary>
    /// Stays null if OnShown gave up before wiring; OnHidden resets the joystick even then.
    /// </summary>
    private Element? _handle;
    private Vector2 _ringCentre;
    private bool _isSteering;

    /// <summary>Each axis from -1 to 1, up positive; zero while nobody holds the joystick.</summary>
    public static Vector2 JoystickValue { get; private set; }

    private void WireJoystick(Element area)
    {
        _area = area;
        _ring = Find("fish-touch-joystick");
        _handle = Find("fish-touch-joystick-handle");
        area.On<PointerDownEvent>(GrabJoystick);
        area.On<PointerMoveEvent>(move => Steer(move.LocalPosition));
        area.On<PointerUpEvent>(_ => LetGoOfJoystick());
        area.On<CaptureLostEvent>(_ => ResetJoystick());
        ResetJoystick();
    }

    /// <summary>The ring comes to the finger, and stays there afterwards.</summary>
    private void GrabJoystick(PointerDownEvent press)
    {
        // A second finger must not move the ring away from the one that is steering.
        if (_isSteering)
            return;

        _isSteering = true;
        // With the capture, moves and the release still arrive when the finger leaves the area.
        _area.CapturePointer();
        _ringCentre = press.LocalPosition;
        _ring.Style.Left = _ringCentre.X - RingRadius;
        _ring.Style.Top = _ringCentre.Y - RingRadius;
        Steer(_ringCentre);
    }

    private void Steer(Vector2 point)
    {
        if (!_isSteering)
            return;

        var offset = point - _ringCentre;
        // A drag of 120 to the right is cut to 50 and gives 1. A drag of (30, -40) has length 50,
        // stays whole and gives (0.6, 0.8).
        Deflect(offset.Length() > HandleRange ? offset.Normalized * HandleRange : offset);
    }

    private void LetGoOfJoystick()
    {
        _area.ReleasePointer();
        ResetJoystick();
    }

    private void ResetJoystick()
    {
        _isSteering = false;
        Deflect(Vector2.Zero);
    }

    private void Deflect(Vector2 offset)
    {
        _handle?.Style.Left = offset.X + HandleRest;
        _handle?.Style.Top = offset.Y + HandleRest;
        // Screen coordinates grow downward, so Y is negated to make up positive.
        JoystickValue = new Vector2(offset.X, -offset.Y) / HandleRange;
    }
}
