namespace Brinelle.Game.Settings.Ui;

// PENDING
/// <summary>The pause menu.</summary>
public class EscMenuUITK : Component
{
    public Action<EscMenuButton>? onButtonClicked;

    public void SetMainListVisible(bool visible) { }
}
