namespace Brinelle.Game.Fishing.Ui;

// PENDING
/// <summary>The joystick and buttons of a trip.</summary>
public class FishingTouchControlsUITK : Component
{
    public static Vector2 JoystickValue { get; private set; }
}
