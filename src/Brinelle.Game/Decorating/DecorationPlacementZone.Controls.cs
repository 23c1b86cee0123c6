/*
 * Turns wheel, key, gamepad and button input into rotation and uniform scale of the ghost. While a
 * placement runs, the zone's frame update calls HandleRotationInput and then HandleScaleInput,
 * whereas the widget's buttons call the four public methods directly. Both paths end in Turn or
 * ScaleDecoration, which change the preview's owner at once. The wheel's remainder is carried from
 * frame to frame, and starting or cancelling a placement zeroes it.
 */
using Brinelle.Game.Sound;

namespace Brinelle.Game.Decorating;

// Turning and resizing the ghost, by the widget's buttons, the keys, the wheel or a gamepad.
public partial class DecorationPlacementZone
{
    private const float HeldTurnsPerSecond = 3f;
    private const float HeldScaleStepsPerSecond = 2f;
    private const float TriggerDeadZone = 0.1f;

    public float rotateAngle = 15f;
    public Key rotateClockwise = Key.D;
    public Key rotateCounterClockwise = Key.A;

    /// <summary>Held with a turning key, it turns smoothly in place of by steps.</summary>
    public Key enableFreeRotation = Key.LeftShift;

    public string rotateCWGamepad = "ControllerRightBumper";
    public string rotateCCWGamepad = "ControllerLeftBumper";

    public float scaleStep = 0.1f;
    public Key scaleUp = Key.W;
    public Key scaleDown = Key.S;
    public float minScale = 0.5f;
    public float maxScale = 1.5f;

    private float _wheelDetentRemainder;

    public void RotateLeft() => Turn(rotateAngle, "left");

    public void RotateRight() => Turn(-rotateAngle, "right");

    public void ScaleUp() => ScaleDecoration(scaleStep, fromController: false);

    public void ScaleDown() => ScaleDecoration(-scaleStep, fromController: false);

    private void HandleRotationInput()
    {
        var notches = TakeWheelNotches();
        // A whole wheel notch wins over keys and bumpers in the same frame.
        var angle = rotateAngle * (notches != 0f ? notches : KeyedTurnSteps());
        if (!Maths.Approximately(angle, 0f))
            Turn(angle, angle > 0f ? "right" : "left");
    }

    /// <summary>
    /// Counts in steps of rotateAngle. Held input gives a fraction scaled by frame time, so 3 steps
    /// of 15 degrees make 45 degrees a second at any frame rate; a plain key press gives one whole
    /// step.
    /// </summary>
    private float KeyedTurnSteps()
    {
        var turnsFreely = Keyboard.IsHeld(enableFreeRotation);
        if (Gamepad.IsHeld(rotateCWGamepad) || (turnsFreely && Keyboard.IsHeld(rotateClockwise)))
            return HeldTurnsPerSecond * Time.Delta;
        if (Gamepad.IsHeld(rotateCCWGamepad) || (turnsFreely && Keyboard.IsHeld(rotateCounterClockwise)))
            return -HeldTurnsPerSecond * Time.Delta;
        if (Keyboard.WasPressed(rotateClockwise))
            return 1f;
        return Keyboard.WasPressed(rotateCounterClockwise) ? -1f : 0f;
    }

    /// <summary>The whole notches that the wheel has travelled; a part of one waits for the rest.</summary>
    private float TakeWheelNotches()
    {
        if (Pointer.Wheel == 0f || UiLayers.IsPointerOverUi)
            return 0f;

        // Truncating drops toward zero, so both directions work alike: three reports of 0.4 add up
        // to 1.2, which returns 1 and keeps 0.2.
        _wheelDetentRemainder += Pointer.Wheel;
        var notches = MathF.Truncate(_wheelDetentRemainder);
        _wheelDetentRemainder -= notches;
        return notches;
    }

    private void Turn(float angle, string side)
    {
        if (!preview.Exists())
            return;

        preview.Owner.LocalRotation *= Quaternion.Euler(0f, angle, 0f);
        PlayAtGhost(sounds => sounds.rotate, "decoration_item_rotation", side);
    }

    private void HandleScaleInput()
    {
        // Windows reports the two triggers apart; elsewhere they share one axis.
        if (OperatingSystem.IsWindows() && (ScaleByAxis("RightTrigger", 1f) || ScaleByAxis("LeftTrigger", -1f)))
            return;

        ScaleByAxis("Triggers", 1f);
        if (Keyboard.WasPressed(scaleUp))
            ScaleUp();
        else if (Keyboard.WasPressed(scaleDown))
            ScaleDown();
    }

    /// <summary>
    /// Returns whether the pull left the dead zone, which lets the caller stop at the first trigger
    /// in use.
    /// </summary>
    private bool ScaleByAxis(string axis, float direction)
    {
        var pull = Gamepad.Axis(axis);
        if (MathF.Abs(pull) <= TriggerDeadZone)
            return false;

        ScaleDecoration(direction * pull * scaleStep * HeldScaleStepsPerSecond * Time.Delta, fromController: true);
        return true;
    }

    private void ScaleDecoration(float step, bool fromController)
    {
        if (!preview.Exists())
            return;

        var current = preview.Owner.LocalScale.X;
        var target = Maths.Clamp(current + step, minScale, maxScale);
        // At a limit nothing changes and no sound plays: from 1.45 a step of 0.1 stops at 1.5, and
        // the next press ends here.
        if (Maths.Approximately(target, current))
            return;

        preview.Owner.LocalScale = new Vector3(target);
        // A held trigger gets here frame after frame, so its sound would repeat without pause.
        if (!fromController)
            PlayAtGhost(sounds => sounds.scale, "decoration_item_scale", step > 0f ? "up" : "down");
    }

    /// <summary>
    /// Callers must have checked that the preview exists. The label is set before the sound starts,
    /// so that it starts with the right variant.
    /// </summary>
    private void PlayAtGhost(Func<DecoratingEvents, SoundEvent> choose, string parameter, string label)
    {
        if (AudioManager.Instance.OrNull() is not { } audio)
            return;

        audio.SetEventGlobalParameterLabel(parameter, label);
        audio.PlayOneShot3D(choose(audio.audioEvents.decorating), preview!.Owner);
    }
}
