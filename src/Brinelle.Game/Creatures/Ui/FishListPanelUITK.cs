namespace Brinelle.Game.Creatures.Ui;

// PENDING
/// <summary>The list of the player's fish.</summary>
public class FishListPanelUITK : Component
{
}
