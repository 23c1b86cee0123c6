/*
 * Translates reports from the session and the lobby into events for the rules. Connection changes
 * are split by whether a lobby is still held, promotions are filtered by HostSuccession, and
 * changed attributes are read for the host's address. Each handler ends in Move, which may start a
 * migration; AcceptPromotion is the effect that makes this player the host.
 */
namespace Brinelle.Game.Multiplayer;

// What the session and the lobby report, and when that means a change of host.
public sealed partial class EotLobbyServiceAdapter
{
    private const string Absent = "<null>";
    private const string AttributeLabel = "EOS.AttrUpdate";

    /// <summary>
    /// Stays false while there is no CustomNetworkManager, so a later call tries again. Once true,
    /// it keeps the handlers from being attached twice and each report from being handled twice.
    /// </summary>
    private bool _networkEventsSubscribed;

    private void EnsureNetworkEventSubscription()
    {
        if (_networkEventsSubscribed || Session.Current is not CustomNetworkManager manager)
            return;

        manager.OnClientDisconnectedFromServer += HandleClientDisconnected;
        manager.OnClientConnectedToServer += HandleClientConnected;
        _networkEventsSubscribed = true;
    }

    private void HandleClientDisconnected()
    {
        var inLobby = _eosLobby.ConnectedToLobby;
        VividadIraLog.Log(
            "EOS.Net",
            $"client disconnected (migrationInProgress={CustomNetworkManager.migrationInProgress}, connectedToLobby={inLobby})");
        // ConnectedToLobby makes the difference: losing the host while still in the lobby can mean
        // a change of host, and outside it there is no lobby to find a new one through.
        Move(inLobby ? LobbyTripEvent.ClientDisconnected : LobbyTripEvent.ClientDisconnectedOutsideLobby);
    }

    private void HandleClientConnected()
    {
        VividadIraLog.Log("EOS.Net", $"client connected (isMigrating={_state.Migrating})");
        // A connection alone is not enough: the service must be running and the lobby still held,
        // or the rules are told that the client connected without one.
        var hasLobby = LobbyPlatform.IsInitialized && _eosLobby.ConnectedToLobby;
        Move(hasLobby ? LobbyTripEvent.ClientConnected : LobbyTripEvent.ClientConnectedWithoutLobby);
    }

    private void HandleLobbyMemberStatus(MemberNotice notice)
    {
        const string Label = "EOS.MemberStatus";
        var (lobbyId, target, status) = notice;
        var localId = LobbyPlatform.LocalUserId;
        var lobbyMatches = lobbyId == _eosLobby.GetCurrentLobbyId();
        var targetIsLocal = target is not null && target == localId;
        VividadIraLog.Log(Label, $"target={target} status={status} lobbyMatches={lobbyMatches} targetIsLocal={targetIsLocal} "
            + $"cb.LobbyId={lobbyId} currentLobbyId={_eosLobby.GetCurrentLobbyId()}");

        switch (HostSuccession.ReadPromotion(notice, _eosLobby.GetCurrentLobbyId(), localId))
        {
            case PromotionVerdict.NotPromotion:
                VividadIraLog.Log(Label, $"ignored (status={status} != Promoted)");
                break;
            case PromotionVerdict.MissingIds:
                VividadIraLog.Warn(Label, $"Promoted ignored: targetUserId={target} localId={localId}");
                break;
            case PromotionVerdict.SomeoneElse:
                VividadIraLog.Log(Label, "Promoted ignored: someone else was promoted");
                break;
            case PromotionVerdict.OtherLobby:
                VividadIraLog.Warn(Label, "Promoted ignored: lobbyId mismatch");
                break;
            // Takes every verdict not listed above as a promotion of this player. A new verdict
            // that means something else needs its own case, or it would start hosting.
            default:
                Move(LobbyTripEvent.PromotedHere);
                break;
        }
    }

    private void AcceptPromotion()
    {
        VividadIraLog.Log(MigrationLabel, "we were promoted to host");
        // EOSLobby does not set this flag on a promotion by itself. Without it, a later LeaveLobby
        // would treat this player as a plain member and look for no heir.
        _eosLobby.SetIsLobbyOwner(true);
        StartMigrationRoutine(BecomeNewHostRoutine());
    }

    private void HandleLobbyAttributeUpdate(string lobbyId)
    {
        if (lobbyId != _eosLobby.GetCurrentLobbyId())
        {
            VividadIraLog.Log(AttributeLabel, $"ignored: cb.LobbyId={lobbyId} != currentLobbyId={_eosLobby.GetCurrentLobbyId()}");
            return;
        }

        var address = GetAttribute(_eosLobby.ConnectedLobbyDetails, EOSLobby.hostAddressKey);
        VividadIraLog.Log(AttributeLabel, $"lobbyId={lobbyId} hostAddress={address ?? Absent} "
            + $"currentHostAddress={_state.HostAddress ?? Absent} isMigrating={_state.Migrating}");
        // The new host sees its own publication come back, so that case has its own event and does
        // not lead to a reconnect to itself. If B takes over from A and publishes B, B reports
        // OwnAddressSeen, while C reports HostAddressSeen with B. A missing address is also passed
        // on as HostAddressSeen, with null, for the rules to judge.
        Move(address == LobbyPlatform.LocalUserId ? LobbyTripEvent.OwnAddressSeen : LobbyTripEvent.HostAddressSeen, address);
    }
}
