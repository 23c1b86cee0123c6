namespace Brinelle.Game.Creatures.Ui;

// PENDING
/// <summary>The card of the selected fish.</summary>
public class FishInfoPanelUITK : Component
{
    public void Show(Fish fish) { }

    public void Hide() { }
}
