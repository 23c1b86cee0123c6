namespace Brinelle.Game.OlderUi;

// PENDING
/// <summary>The older choice between two saves.</summary>
public class ChoosePlayerDataWindow : Component
{
    public void DisplayDialogue(PlayerData local, PlayerData remote, DateTime localAt, DateTime remoteAt, Action<PlayerData> done) { }
}
