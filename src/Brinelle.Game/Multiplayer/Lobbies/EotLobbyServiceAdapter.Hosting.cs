/*
 * Creates a public lobby from the choices in FishingPanel and starts the session's host when the
 * water has loaded. HostLobby waits for the service, listens for the outcome of CreateLobby and
 * passes a success to BeginHosting, which reports Hosted to the rules. Their HostWhenLoaded effect
 * calls StartAsHostWhenFishingLoaded, and StartHosting runs at OnFishingLoaded.
 */
using Brinelle.Game.Cloud;
using Brinelle.Game.Fishing;

namespace Brinelle.Game.Multiplayer;

// Creates a lobby, and hosts its trip once the water has loaded.
public sealed partial class EotLobbyServiceAdapter
{
    private const string HostLabel = "EOS.HostLobby";

    /// <summary>
    /// Reset to Success when HostLobby starts and set before a failure reaches onFinish, so the
    /// callback can read it.
    /// </summary>
    public LobbyResult LastHostFailure { get; private set; }

    public void HostLobby(Action<LobbyInfo?>? onFinish = null)
    {
        VividadIraLog.StartTimer(HostLabel, $"size={FishingPanel.lobbySize}, map={FishingPanel.LobbySelectedMap}");
        LastHostFailure = LobbyResult.Success;
        EnsureEosReady(Create, () => Fail("EOS not available", LobbyResult.NoConnection));

        void Create()
        {
            VividadIraLog.Mark(HostLabel, "EOS ready, calling CreateLobby");
            _eosLobby.CreateLobbySucceeded += Created;
            _eosLobby.CreateLobbyFailed += Failed;
            _eosLobby.CreateLobby((uint)ChosenSize, LobbyAccess.Public, presenceEnabled: false, ChosenAttributes());
        }

        void Created(List<LobbyAttribute> attributes)
        {
            // The lobby's events are shared by all requests, so the handlers go first. Left
            // attached, they would answer this onFinish again when another lobby is created.
            StopListening();
            BeginHosting(onFinish);
        }

        void Failed(string error)
        {
            StopListening();
            Fail("CreateLobby failed: " + error, _eosLobby.LastCreateFailure);
        }

        void Fail(string reason, LobbyResult result)
        {
            VividadIraLog.Err(HostLabel, reason);
            LastHostFailure = result;
            onFinish?.Invoke(null);
        }

        void StopListening()
        {
            _eosLobby.CreateLobbySucceeded -= Created;
            _eosLobby.CreateLobbyFailed -= Failed;
        }
    }

    public void StartAsHostWhenFishingLoaded()
    {
        VividadIraLog.Log("EOS.HostStart", "scheduling StartHost on OnFishingLoaded");
        StartTrip();
        // Must follow StartTrip, whose StopWatchingLoad removes StartHosting from this event.
        // Attached earlier, it would be dropped and the host would not start.
        SceneController.Instance.OnFishingLoaded += StartHosting;
    }

    private static LobbyAttribute[] ChosenAttributes() =>
        LobbyListing.Attributes(PlayerIdentityService.GetPlayerName(), FishingPanel.iconName, FishingPanel.LobbySelectedMap);

    private void BeginHosting(Action<LobbyInfo?>? onFinish)
    {
        var info = ToLobbyInfo(_eosLobby.ConnectedLobbyDetails);
        if (info is not null)
            VividadIraLog.Mark(HostLabel, $"lobby created id={info.Id} owner={info.OwnerId}");

        // The local user id is the address that EOSLobby wrote as host_address. The caller is
        // answered when the rules list the Answer effect.
        Move(LobbyTripEvent.Hosted, LobbyPlatform.LocalUserId, info, answer: () =>
        {
            onFinish?.Invoke(info);
            VividadIraLog.EndTimer(HostLabel);
        });
    }

    private void StartHosting()
    {
        // Detached at once, so that a later load does not start a host again.
        SceneController.Instance.OnFishingLoaded -= StartHosting;
        if (Session.Current is not { } session)
            return;

        session.maxConnections = ChosenSize;
        VividadIraLog.Log("EOS.HostStart", $"OnFishingLoaded fired, calling StartHost (maxConns={session.maxConnections})");
        session.StartHost();
    }
}
