namespace Brinelle.Game.Fishing.Ui;

// The ways out. For a shared trip the lobby service does the starting.
public partial class FishingPanelUITK
{
    private const float CreateTimeoutSeconds = 20f;
    private const float LoadingFadeSeconds = 0.5f;

    private Routine? _createSessionTimeout;

    public void PlaySolo()
    {
        ShowLoading(_keyLoadingFishing);
        SceneController.Instance.StartFishing(isSinglePlayer: true);
        AudioManager.Play(sounds => sounds.fishingMenu.solo);
    }

    public void CreateSession()
    {
        if (!ServerAuthManager.IsOnline)
            return;

        ShowLoading(_keyCreatingLobby);
        _createSessionTimeout?.Stop();
        _createSessionTimeout = After(CreateTimeoutSeconds, () => FinishCreating(null));
        LobbyServiceLocator.Current.HostLobby(FinishCreating);
        AudioManager.Play(sounds => sounds.fishingMenu.createSession);
    }

    public void JoinViaCode()
    {
        if (!ServerAuthManager.IsOnline)
            return;

        AudioManager.Play(sounds => sounds.fishingMenu.joinviacodeOpen);
        PanelManager.Instance.OrNull()?.ShowInputDialog(
            TextOf(_keyJoinCode), TextOf(_keyLobbyCodeInput), Join, numbersOnly: true);

        static void Join(string code)
        {
            if (string.IsNullOrEmpty(code))
                SoundOutcome(false);
            else
                LobbyServiceLocator.Current.JoinByCode(code, SoundOutcome);
        }

        static void SoundOutcome(bool joined) =>
            AudioManager.Play(sounds => joined ? sounds.fishingMenu.joinSession : sounds.fishingMenu.joinError);
    }

    private static void ShowLoading(string messageKey)
    {
        LoadingScreen.Instance.OrNull()?.ShowLoadingScreen();
        LoadingScreen.Instance.OrNull()?.SetMessage(TextOf(messageKey));
    }

    private void FinishCreating(LobbyInfo? lobby)
    {
        _createSessionTimeout?.Stop();
        _createSessionTimeout = null;
        LoadingScreen.Instance.OrNull()?.HideLoadingScreen(0f, LoadingFadeSeconds);
        if (lobby is null)
            PanelManager.Instance.OrNull()?.ShowDialog(TextOf("ui_oops"), TextOf(_keyFailedToCreateLobby));
    }
}
