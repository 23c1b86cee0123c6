/*
 * Starts solo trips, joins lobbies by code or from the list, refreshes the list and hosts new
 * sessions. Joining by typed code, refreshing and hosting do nothing while the player is offline.
 * Hosting needs an instance because its timeout runs on the given panel. The timeout and the lobby
 * service's reply both end in FinishCreating, which takes down the loading screen and shows a
 * dialog if there is no lobby.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Languages;
using Brinelle.Game.Multiplayer;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Fishing.Ui;

/// <summary>The ways out to sea, for both fishing panels. Texts arrive localized.</summary>
public sealed class TripLauncher(Component panel)
{
    private const float CreateTimeoutSeconds = 20f;
    private const float LoadingFadeSeconds = 0.5f;

    /// <summary>
    /// Set while a hosting attempt waits for its reply, and null once FinishCreating has run.
    /// </summary>
    private Routine? _createSessionTimeout;

    public static void PlaySolo(string loadingText)
    {
        ShowLoading(loadingText);
        SceneController.Instance.StartFishing(isSinglePlayer: true);
        AudioManager.Play(sounds => sounds.fishingMenu.solo);
    }

    public static void JoinViaCode(string title, string question)
    {
        if (!ServerAuthManager.IsOnline)
            return;

        AudioManager.Play(sounds => sounds.fishingMenu.joinviacodeOpen);
        PanelDoor.Instance?.ShowInputDialog(title, question, Join, numbersOnly: true);

        static void Join(string code)
        {
            // An empty code gets the error sound without troubling the lobby service.
            if (string.IsNullOrEmpty(code))
                SoundOutcome(false);
            else
                LobbyServiceLocator.Current.JoinByCode(code, SoundOutcome);
        }

        static void SoundOutcome(bool joined) =>
            AudioManager.Play(sounds => joined ? sounds.fishingMenu.joinSession : sounds.fishingMenu.joinError);
    }

    public static void RefreshLobbies()
    {
        if (!ServerAuthManager.IsOnline)
            return;

        Log.Info("[Lobby] UI: Refresh clicked, requesting lobby list...");
        LobbyServiceLocator.Current.RefreshList(LogLobbies);
        AudioManager.Play(sounds => sounds.fishingMenu.refresh);
    }

    /// <summary>
    /// Somebody must be present and there must be places for two. 0/4 and 1/1 fail, while a full
    /// 4/4 still counts as listed.
    /// </summary>
    public static bool IsListed([NotNullWhen(true)] LobbyInfo? lobby) => lobby is { Current: >= 1, Max: >= 2 };

    /// <summary>
    /// A lobby with a null or empty name is shown by its id.
    /// </summary>
    public static string TitleOf(LobbyInfo lobby) => RichText.Literal(string.IsNullOrEmpty(lobby.Name) ? lobby.Id : lobby.Name);

    /// <summary>
    /// The id of a listed lobby goes through the same call as a typed code. A failure is only
    /// logged, with no sound or dialog.
    /// </summary>
    public static void JoinListed(string lobbyId) => LobbyServiceLocator.Current.JoinByCode(lobbyId, joined =>
    {
        if (!joined)
            Log.Error("[Lobby] Join failed for lobby " + lobbyId);
    });

    /// <summary>The lobby service starts the trip once the lobby is there.</summary>
    public void CreateSession(string loadingText, string failureText)
    {
        if (!ServerAuthManager.IsOnline)
            return;

        ShowLoading(loadingText);
        // A timeout left from an earlier attempt would otherwise end this one too soon.
        _createSessionTimeout?.Stop();
        // Started before the request, so that even an immediate reply finds the timeout and can
        // stop it.
        _createSessionTimeout = panel.After(CreateTimeoutSeconds, () => FinishCreating(null, failureText));
        LobbyServiceLocator.Current.HostLobby(lobby => FinishCreating(lobby, failureText));
        AudioManager.Play(sounds => sounds.fishingMenu.createSession);
    }

    private static void ShowLoading(string message)
    {
        LoadingScreen.Instance.OrNull()?.ShowLoadingScreen();
        LoadingScreen.Instance.OrNull()?.SetMessage(message);
    }

    private static void LogLobbies(List<LobbyInfo> lobbies)
    {
        Log.Info($"[Lobby] UI: Refresh completed. count={lobbies.Count}");
        foreach (var lobby in lobbies)
            Log.Info($"[Lobby] UI: lobby id={lobby.Id}, name={lobby.Name}, owner={lobby.OwnerId}, {lobby.Current}/{lobby.Max}");
    }

    private void FinishCreating(LobbyInfo? lobby, string failureText)
    {
        // Stopped first, so that a reply in time is not followed by the timeout's failure dialog.
        _createSessionTimeout?.Stop();
        _createSessionTimeout = null;
        LoadingScreen.Instance.OrNull()?.HideLoadingScreen(0f, LoadingFadeSeconds);
        // On success only the loading screen goes; what follows is a failure or a timeout, which
        // both arrive as null.
        if (lobby is not null)
            return;

        // A service that can't be reached is not the player's to mend by trying at once, and needs its own words.
        var unreachable = LobbyServiceLocator.Current.LastHostFailure == LobbyResult.NoConnection;
        var text = unreachable ? Localization.Text(JoinRefusal.TextKey(LobbyResult.NoConnection)) : failureText;
        PanelDoor.Instance?.ShowDialog(Localization.Text("ui_oops"), text);
    }
}
