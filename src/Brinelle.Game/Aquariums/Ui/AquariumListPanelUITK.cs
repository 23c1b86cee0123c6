namespace Brinelle.Game.Aquariums.Ui;

// PENDING
/// <summary>The list of the player's aquariums.</summary>
public class AquariumListPanelUITK : Component
{
    public void RenderAllAquariums(Action? onComplete) => onComplete?.Invoke();

    public void TrySendToFirstAquarium() { }
}
