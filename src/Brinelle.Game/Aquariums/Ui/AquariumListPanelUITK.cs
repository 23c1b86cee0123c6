namespace Brinelle.Game.Aquariums.Ui;

// PENDING
/// <summary>The list of the player's aquariums.</summary>
public class AquariumListPanelUITK : Component
{
    public void RenderAllAquariums(Action? onComplete) => onComplete?.Invoke();

    public void TrySendToFirstAquarium() { }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void RefreshList() { }

    public void ShowFishDragGhost(Picture? icon) { }

    public void MoveFishDragGhost(Vector2 screenPoint) { }

    public void HideFishDragGhost() { }

    public bool TryDropFishAtScreenPoint(Vector2 screenPoint, Fish fish) => false;
}
