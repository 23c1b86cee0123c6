/*
 * Joins a lobby by its code, connects the client to the lobby's host and watches over the trip.
 * JoinByCode waits for the service and for the outcome of JoinLobbyByID; ConnectToHost then
 * reports Joined to the rules, which answer by accepting or refusing. The ConnectToHost effect
 * leads to StartAsClientWhenFishingLoaded. StartTrip also serves hosting: it loads the water and
 * keeps one routine in _loadWatch that leaves the lobby when the trip ends.
 */
using Brinelle.Game.Fishing;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Multiplayer;

// Joins a lobby, and connects to its host while the water loads.
public sealed partial class EotLobbyServiceAdapter
{
    private const string JoinLabel = "EOS.JoinByCode";
    private const float FailedJoinWaitSeconds = 2f;
    private const float FailedJoinFadeSeconds = 0.5f;

    private Routine? _loadWatch;

    public void JoinByCode(string code, Action<bool>? onFinish = null)
    {
        VividadIraLog.StartTimer(JoinLabel, "code=" + code);
        EnsureEosReady(Join, Unavailable);

        void Join()
        {
            VividadIraLog.Mark(JoinLabel, "EOS ready, calling JoinLobbyByID");
            // Attached before the request, because JoinLobbyByID reports its outcome only through
            // these two events.
            _eosLobby.JoinLobbySucceeded += Joined;
            _eosLobby.JoinLobbyFailed += Failed;
            LoadingScreen.Instance.OrNull()?.ShowLoadingScreen();
            LoadingScreen.Instance.OrNull()?.SetMessage(Localization.Text("ui_joining"));
            _eosLobby.JoinLobbyByID(code);
        }

        // The loading screen is first shown in Join, so there is none to hide here, unlike in
        // FailJoin.
        void Unavailable()
        {
            VividadIraLog.Err(JoinLabel, "EOS not available");
            ExplainFailedJoin(LobbyResult.NoConnection);
            onFinish?.Invoke(false);
        }

        void Joined(List<LobbyAttribute> attributes)
        {
            StopListening();
            ConnectToHost(onFinish);
        }

        void Failed(string error)
        {
            StopListening();
            FailJoin("JoinLobby failed: " + error, onFinish, _eosLobby.LastJoinFailure);
        }

        void StopListening()
        {
            _eosLobby.JoinLobbySucceeded -= Joined;
            _eosLobby.JoinLobbyFailed -= Failed;
        }
    }

    /// <summary>
    /// The client starts connecting at once, and StartTrip loads the water afterwards. An empty
    /// address leaves the session's NetworkAddress as it was.
    /// </summary>
    public void StartAsClientWhenFishingLoaded(string? hostAddress)
    {
        if (Session.Current is { } session)
        {
            // Matches a client that is active but has not connected, which is stopped before the
            // new start. A connected client is not stopped here.
            if (session.Client is { IsActive: true, IsConnected: false })
            {
                VividadIraLog.Warn("EOS.ClientStart", "stale NetworkClient detected, stopping before retry");
                session.Client.Stop();
            }

            if (!string.IsNullOrEmpty(hostAddress))
                session.NetworkAddress = hostAddress;

            VividadIraLog.Log("EOS.ClientStart", "calling StartClient address=" + session.NetworkAddress);
            session.StartClient();
        }

        StartTrip();
    }

    private static void FailJoin(string reason, Action<bool>? onFinish, LobbyResult result)
    {
        VividadIraLog.Err(JoinLabel, reason);
        LoadingScreen.Instance.OrNull()?.HideLoadingScreen(FailedJoinWaitSeconds, FailedJoinFadeSeconds);
        ExplainFailedJoin(result);
        onFinish?.Invoke(false);
    }

    /// <summary>A failed join used to end in nothing but a sound, which a player without one never hears.</summary>
    private static void ExplainFailedJoin(LobbyResult result) => PanelDoor.Instance
        ?.ShowDialog(Localization.Text("ui_oops"), Localization.Text(JoinRefusal.TextKey(result)));

    private void ConnectToHost(Action<bool>? onFinish)
    {
        var host = GetAttribute(_eosLobby.ConnectedLobbyDetails, EOSLobby.hostAddressKey);
        // One Move takes both answers: the rules pick Connected through Answer or Refused through
        // RefuseJoin. Success means that the join was accepted; it does not wait for
        // HandleClientConnected.
        Move(LobbyTripEvent.Joined, host, ToLobbyInfo(_eosLobby.ConnectedLobbyDetails), Connected, Refused);

        void Connected()
        {
            VividadIraLog.Mark(JoinLabel, "resolved hostAddress=" + host);
            onFinish?.Invoke(true);
            VividadIraLog.EndTimer(JoinLabel);
        }

        void Refused() =>
            FailJoin("host_address attribute missing/empty; cannot connect client", onFinish, LobbyResult.InvalidParameters);
    }

    private void StartTrip()
    {
        StopWatchingLoad();
        SceneController.Instance.StartFishing(isSinglePlayer: false);
        // Started after StartFishing, because the routine waits only while isFishing holds. If it
        // found the flag still false, it would stop the session and leave the lobby at once.
        _loadWatch = _eosLobby.StartRoutine(LeaveWhenTripIsGivenUp());
    }

    /// <summary>A trip whose scene fails to load ends without a word, which would leave its lobby to haunt the next.</summary>
    private IEnumerator LeaveWhenTripIsGivenUp()
    {
        yield return Wait.While(() => SceneController.Instance.isFishing);
        Session.Current?.Stop();
        LeaveLobby();
    }

    /// <summary>
    /// Drops both things that wait on a trip: the pending host start and the watch. It can be
    /// called when neither is set, as StartTrip does before a first trip.
    /// </summary>
    private void StopWatchingLoad()
    {
        SceneController.Instance.OrNull()?.OnFishingLoaded -= StartHosting;
        _loadWatch?.Stop();
        _loadWatch = null;
    }
}
