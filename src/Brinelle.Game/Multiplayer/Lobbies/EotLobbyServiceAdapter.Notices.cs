namespace Brinelle.Game.Multiplayer;

// What the session and the lobby report, and when that means a change of host.
public sealed partial class EotLobbyServiceAdapter
{
    private const string Absent = "<null>";

    private string? _currentHostAddress;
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
        var mayMigrate = CustomNetworkManager.migrationInProgress;
        VividadIraLog.Log(
            "EOS.Net", $"client disconnected (migrationInProgress={mayMigrate}, connectedToLobby={_eosLobby.ConnectedToLobby})");
        if (mayMigrate && _eosLobby.ConnectedToLobby)
            BeginMigration();
    }

    private void HandleClientConnected()
    {
        VividadIraLog.Log("EOS.Net", $"client connected (isMigrating={_isMigrating})");
        if (!_isMigrating)
            return;

        // A host that nobody can find is no host: without its lobby the others have no way to it.
        var hasLobby = LobbyPlatform.IsInitialized && _eosLobby.ConnectedToLobby;
        if (!hasLobby)
            VividadIraLog.Err(MigrationLabel, "connected, but the lobby is gone");

        EndMigration(success: hasLobby);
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
            default:
                AcceptPromotion();
                break;
        }
    }

    private void AcceptPromotion()
    {
        // Somebody on their way out must not start hosting at home. As they leave, the service promotes the next.
        if (!CustomNetworkManager.migrationInProgress)
            return;

        VividadIraLog.Log(MigrationLabel, "we were promoted to host");
        _eosLobby.SetIsLobbyOwner(true);
        StartMigrationRoutine(BecomeNewHostRoutine());
    }

    private void HandleLobbyAttributeUpdate(string lobbyId)
    {
        const string Label = "EOS.AttrUpdate";
        if (lobbyId != _eosLobby.GetCurrentLobbyId())
        {
            VividadIraLog.Log(Label, $"ignored: cb.LobbyId={lobbyId} != currentLobbyId={_eosLobby.GetCurrentLobbyId()}");
            return;
        }

        var address = GetAttribute(_eosLobby.ConnectedLobbyDetails, EOSLobby.hostAddressKey);
        var previous = _currentHostAddress;
        VividadIraLog.Log(Label, $"lobbyId={lobbyId} hostAddress={address ?? Absent} "
            + $"currentHostAddress={previous ?? Absent} isMigrating={_isMigrating}");
        if (string.IsNullOrWhiteSpace(address) || address == previous)
            return;

        _currentHostAddress = address;
        if (string.IsNullOrEmpty(previous))
        {
            VividadIraLog.Log(Label, "initial host latch (race): " + address);
            return;
        }

        VividadIraLog.Log(Label, $"host changed: {previous} -> {address}");
        if (address == LobbyPlatform.LocalUserId)
            VividadIraLog.Log(MigrationLabel, "new host is us — BecomeNewHost already running");
        else
            StartMigrationRoutine(ReconnectAsClientRoutine(address));
    }
}
