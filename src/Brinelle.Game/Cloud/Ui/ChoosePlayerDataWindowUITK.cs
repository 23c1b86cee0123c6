namespace Brinelle.Game.Cloud.Ui;

// PENDING
/// <summary>The choice between two saves.</summary>
public class ChoosePlayerDataWindowUITK : Component
{
    public void DisplayDialogue(PlayerData local, PlayerData remote, DateTime localAt, DateTime remoteAt, Action<PlayerData> done) { }
}
