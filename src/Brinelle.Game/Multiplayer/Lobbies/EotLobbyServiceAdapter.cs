/*
 * Connects to the lobby service on demand and lists its lobbies. The constructor finds or creates
 * the lobby client, subscribes to its events and asks for a first list. RefreshList goes through
 * EnsureEosReady, which leads to a search or a skip, and both end in one Finish that records the
 * outcome and hands out the list. The one-shot handlers are local functions that unsubscribe
 * themselves when they run.
 */
using Brinelle.Game.Fishing;

namespace Brinelle.Game.Multiplayer;

/// <summary>
/// The lobby service: it drives the lobby client, starts the shared trip once a lobby is entered, and keeps the trip
/// alive when its host goes.
/// </summary>
public sealed partial class EotLobbyServiceAdapter : ILobbyService
{
    private const uint MaxListed = 50;

    private readonly EOSLobby _eosLobby;

    public EotLobbyServiceAdapter()
    {
        _eosLobby = World.Find<EOSLobby>() ?? CreateLobbyClient();
        _eosLobby.LeaveLobbySucceeded += HandleLeft;
        _eosLobby.LobbyMemberStatusUpdated += HandleLobbyMemberStatus;
        _eosLobby.LobbyAttributeUpdated += HandleLobbyAttributeUpdate;
        LobbyPlatform.ServiceLost += HandleServiceLost;
        VividadIraLog.Log("EOS.Init", "EotLobbyServiceAdapter constructed");
        if (LobbyPlatform.IsInitialized)
            RefreshList();
        else
            LobbyPlatform.Initialized += RefreshOnce;

        void RefreshOnce()
        {
            LobbyPlatform.Initialized -= RefreshOnce;
            RefreshList();
        }
    }

    public event Action<List<LobbyInfo>>? OnLobbyListUpdated;

    public LobbyResult LastListFailure { get; private set; }

    public event Action<LobbyInfo?>? OnJoined;

    public event Action? OnLeft;

    /// <summary>
    /// Read afresh at each use and clamped, so a setting of 0 gives 1 and one of 100 gives 64.
    /// </summary>
    private static int ChosenSize => LobbyListing.Size(FishingPanel.lobbySize);

    /// <summary>Runs exactly one of the two: now, or when the connection to the service has been made or has failed.</summary>
    public static void EnsureEosReady(Action whenReady, Action onFailed)
    {
        if (LobbyPlatform.IsInitialized)
        {
            whenReady();
        }
        else if (TryStartInitialization())
        {
            LobbyPlatform.Initialized += Ready;
            LobbyPlatform.InitializationFailed += Failed;
        }
        else
        {
            onFailed();
        }

        void Ready() => Finish(whenReady);

        void Failed() => Finish(onFailed);

        void Finish(Action outcome)
        {
            // Both handlers go before the outcome runs, so a later connection or failure cannot
            // answer this request again.
            LobbyPlatform.Initialized -= Ready;
            LobbyPlatform.InitializationFailed -= Failed;
            outcome();
        }
    }

    public void RefreshList(Action<List<LobbyInfo>>? onFinish = null)
    {
        const string Label = "EOS.RefreshList";
        VividadIraLog.StartTimer(Label);
        EnsureEosReady(Search, Skip);

        void Search()
        {
            // Subscribed before the search starts, so that an answer raised during the call is
            // heard too.
            _eosLobby.FindLobbiesSucceeded += Found;
            _eosLobby.FindLobbiesFailed += Failed;
            _eosLobby.FindLobbies(MaxListed);
        }

        void Skip()
        {
            VividadIraLog.Warn(Label, "skipped: EOS not available");
            // No search was subscribed on this path; removing a handler that is not there does
            // nothing.
            Finish([], LobbyResult.NoConnection);
        }

        void Found(List<LobbyDetails> found)
        {
            VividadIraLog.EndTimer(Label, $"found {found.Count}");
            // OfType drops the nulls from ToLobbyInfo, so the list can be shorter than the logged
            // count.
            Finish([.. found.Select(ToLobbyInfo).OfType<LobbyInfo>()], LobbyResult.Success);
        }

        void Failed(string error)
        {
            VividadIraLog.Err(Label, "FindLobbies failed: " + error);
            Finish([], _eosLobby.LastSearchFailure);
        }

        void Finish(List<LobbyInfo> lobbies, LobbyResult outcome)
        {
            LastListFailure = outcome;
            // Removed before the list goes out, so a listener that refreshes again does not set
            // this request's handlers off a second time.
            _eosLobby.FindLobbiesSucceeded -= Found;
            _eosLobby.FindLobbiesFailed -= Failed;
            OnLobbyListUpdated?.Invoke(lobbies);
            onFinish?.Invoke(lobbies);
        }
    }

    private static EOSLobby CreateLobbyClient()
    {
        var home = new SceneObject("EOSLobbyRuntime");
        World.KeepAcrossScenes(home);
        return home.Add<EOSLobby>();
    }

    private static bool TryStartInitialization()
    {
        try
        {
            LobbyPlatform.Initialize();
        }
        catch (Exception error)
        {
            Log.Warning("[EOS] EnsureEosReady: EOS initialization failed: " + error.Message);
            return false;
        }

        if (!LobbyPlatform.IsConnecting)
            Log.Warning("[EOS] EnsureEosReady: EOS could not start initialization.");

        // Initialize can return without throwing and still not be connecting; false then makes
        // EnsureEosReady fail at once rather than wait for an event.
        return LobbyPlatform.IsConnecting;
    }
}
