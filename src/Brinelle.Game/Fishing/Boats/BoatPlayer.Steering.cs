/*
 * Moves the local boat and keeps its sounds in step. HandleMovement picks one way of steering per
 * call: the touch joystick if pushed, then a stick with the keys added if a controller is
 * connected, else the keys alone. Both steering methods scale by the frame's time, raise
 * OnPlayerMove after a step and report to HandleAudio. ClampToVisibleWater is a separate call and
 * has to follow the move to correct it.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Fishing;

/// <summary>Steers the local boat by joystick, controller or keyboard, and plays its engine.</summary>
public partial class BoatPlayer
{
    private const float StickDeadZone = 0.2f;
    /// <summary>
    /// Compared with a squared length, so the least push is 0.1.
    /// </summary>
    private const float LeastPushSquared = 0.01f;

    /// <summary>Metres a second, to which each boat level adds one.</summary>
    public float boatBaseSpeed = 3f;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 200f;

    /// <summary>
    /// The state at the last HandleAudio call, by which starts and stops are told from continued
    /// movement.
    /// </summary>
    private bool _wasMoving;
    private bool _wasRotating;
    private EventInstance _engineSound;
    private EventInstance _engineSnapshot;
    private EventInstance _turningSound;

    /// <summary>Raised after every step that the player steers.</summary>
    public event Action? OnPlayerMove;

    /// <summary>
    /// At boat level 2 the boat makes 3 + 2 = 5 metres a second.
    /// </summary>
    public float Speed => boatBaseSpeed + Player.Instance.BoatLevel.CurrentValue;

    private static bool HasController
    {
        get
        {
            for (var i = 0; i < Gamepad.Connected.Count; i++)
            {
                // An entry with an empty name does not count as a controller, so the length of the
                // list alone would not do.
                if (!string.IsNullOrEmpty(Gamepad.Connected[i]))
                    return true;
            }

            return false;
        }
    }

    public void HandleMovement()
    {
        // While the player types a chat message, the letters must not steer the boat.
        if (FishingUIManager.Instance.OrNull()?.chat.OrNull() is { IsComposerOpen: true })
            return;

        var joystick = FishingTouchControlsUITK.JoystickValue;
        if (joystick.LengthSquared() > LeastPushSquared)
            SteerByStick(joystick);
        else if (HasController)
            SteerByStick(new Vector2(StickAxis("Horizontal"), StickAxis("Vertical")) + Keyboard.Direction);
        else
            SteerByKeys(Keyboard.Direction);
    }

    public void ClampToVisibleWater()
    {
        // Only the far edge is limited here; X and smaller Z values are left alone.
        if (Owner.Position.Z > FishingCameraAspectFit.VisibleMaxZ)
            Owner.Position = Owner.Position with { Z = FishingCameraAspectFit.VisibleMaxZ };
    }

    public void HandleAudio(bool isMoving, bool isRotating)
    {
        // Returning before the flags are updated means that a movement already under way still
        // starts its sound once the audio manager exists.
        if (AudioManager.Instance.OrNull() is not { } audio)
            return;

        var sounds = audio.audioEvents.fishing;
        // Sounds start and stop only on a change, so this can be called every frame without
        // stacking instances. The snapshot starts and stops together with the engine.
        if (isMoving && !_wasMoving)
        {
            _engineSound = audio.StartEvent3DAttached(sounds.boatMove, Owner);
            _engineSnapshot = audio.CreateInstance(sounds.snapshotBoatMove);
            audio.StartEvent(_engineSnapshot);
        }
        else if (!isMoving && _wasMoving)
        {
            audio.StopEvent(_engineSound);
            audio.StopEvent(_engineSnapshot);
        }

        if (isRotating && !_wasRotating)
            _turningSound = audio.StartEvent3DAttached(sounds.boatRotate, Owner);
        else if (!isRotating && _wasRotating)
            audio.StopEvent(_turningSound);

        _wasMoving = isMoving;
        _wasRotating = isRotating;
    }

    /// <summary>
    /// A push under 0.2 counts as 0, and a larger one is passed on unscaled: 0.15 gives 0 and -0.5
    /// stays -0.5.
    /// </summary>
    private static float StickAxis(string name) => Gamepad.Axis(name) is var push && MathF.Abs(push) >= StickDeadZone ? push : 0f;

    /// <summary>A stick points where to go on the screen; the bow swings round to follow.</summary>
    private void SteerByStick(Vector2 stick)
    {
        var isPushed = stick.LengthSquared() > LeastPushSquared;
        if (isPushed)
        {
            // Normalising drops the strength of the push, so half a push sails at full speed and a
            // diagonal is no faster.
            var direction = new Vector3(stick.X, 0f, stick.Y).Normalized;
            Owner.Position += direction * (Speed * Time.Delta);
            var heading = Quaternion.LookRotation(direction);
            // The boat already moves in the new direction while the bow is still turning; at 200
            // degrees a second, a half turn takes 0.9 seconds.
            Owner.Rotation = Quaternion.RotateTowards(Owner.Rotation, heading, rotationSpeed * Time.Delta);
            OnPlayerMove?.Invoke();
        }

        HandleAudio(isPushed, isRotating: false);
    }

    /// <summary>Keys are a throttle and a rudder.</summary>
    private void SteerByKeys(Vector2 keys)
    {
        if (keys != Vector2.Zero)
        {
            // Moves along the present heading before the turn is applied. A negative Y goes
            // astern.
            Owner.Position += Owner.Forward * (keys.Y * Speed * Time.Delta);
            // Pitch and roll are set to 0, so the boat stays level.
            Owner.EulerAngles = new Vector3(0f, Owner.EulerAngles.Y + keys.X * rotationSpeed * Time.Delta, 0f);
            OnPlayerMove?.Invoke();
        }

        // Turning on the spot plays the turning sound without the engine.
        HandleAudio(isMoving: keys.Y != 0f, isRotating: keys.X != 0f);
    }
}
