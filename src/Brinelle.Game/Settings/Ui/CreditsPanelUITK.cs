namespace Brinelle.Game.Settings.Ui;

// PENDING
/// <summary>The credits.</summary>
public class CreditsPanelUITK : Component
{
}
