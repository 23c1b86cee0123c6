namespace Brinelle.Game.Creatures;

// PENDING
/// <summary>Casts the pointer into the tank.</summary>
public class MouseInput : Component
{
    public string controllerEastButtonInputName = "ControllerActionB";

    public static MouseInput Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;
}
