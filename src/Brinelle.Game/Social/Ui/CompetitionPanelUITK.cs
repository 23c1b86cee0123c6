namespace Brinelle.Game.Social.Ui;

// PENDING
/// <summary>The competition's window.</summary>
public class CompetitionPanelUITK : Component
{
}
