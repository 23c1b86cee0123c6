namespace Brinelle.Game.Multiplayer.Ui;

// PENDING
/// <summary>The members of the lobby.</summary>
public partial class FishingTabMenuUITK : Component
{
    public static FishingTabMenuUITK? Instance { get; private set; }

    public bool IsOpen { get; private set; }

    public void ToggleTabMenu() => IsOpen = !IsOpen;
}
