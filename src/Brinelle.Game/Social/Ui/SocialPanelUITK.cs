namespace Brinelle.Game.Social.Ui;

// PENDING
/// <summary>The social panel.</summary>
public class SocialPanelUITK : Component
{
    public bool IsOpen => false;

    public void Hide() { }
}
