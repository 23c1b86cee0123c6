namespace Brinelle.Game.Goals.Ui;

// PENDING
/// <summary>Greets a returning player.</summary>
public class WelcomeBackPanelUITK : Component
{
    public bool IsOpen => false;

    public void Dismiss() { }
}
