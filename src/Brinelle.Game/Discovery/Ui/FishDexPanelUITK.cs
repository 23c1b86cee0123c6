namespace Brinelle.Game.Discovery.Ui;

// PENDING
/// <summary>The book of species.</summary>
public class FishDexPanelUITK : Component
{
}
