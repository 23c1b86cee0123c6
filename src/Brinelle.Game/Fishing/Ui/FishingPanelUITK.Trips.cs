namespace Brinelle.Game.Fishing.Ui;

// The ways out. For a shared trip the lobby service does the starting.
public partial class FishingPanelUITK
{
    private TripLauncher Launcher => field ??= new TripLauncher(this);

    public void PlaySolo() => TripLauncher.PlaySolo(TextOf(_keyLoadingFishing));

    public void CreateSession() => Launcher.CreateSession(TextOf(_keyCreatingLobby), TextOf(_keyFailedToCreateLobby));

    public void JoinViaCode() => TripLauncher.JoinViaCode(TextOf(_keyJoinCode), TextOf(_keyLobbyCodeInput));
}
