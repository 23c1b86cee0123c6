/*
 * Leaves the lobby and tells the caller how it ended. LeaveLobby looks for an heir if the local
 * player owns the lobby; with one, the PromoteHeir effect runs first and LeaveAfterPromotion
 * continues when the service answers. Without one, the rules are asked to leave directly.
 */
namespace Brinelle.Game.Multiplayer;

// Leaves the lobby. An owner first hands it on, so that the others can keep fishing.
public sealed partial class EotLobbyServiceAdapter
{
    private const string LeaveLabel = "EOS.LeaveLobby";

    public void LeaveLobby(Action<bool>? onFinish = null)
    {
        VividadIraLog.Log(LeaveLabel, $"called (isOwner={_eosLobby.IsLobbyOwner()}, isMigrating={_state.Migrating})");
        // Must come before Move: with nothing to leave, EOSLobby raises LeaveLobbySucceeded within
        // the call, and a listener attached afterwards would miss it.
        ReportLeaving(onFinish);
        if (_eosLobby.ConnectedToLobby && _eosLobby.IsLobbyOwner() && TryGetFirstOtherMember(out var heir))
        {
            VividadIraLog.Log(LeaveLabel, $"promoting {heir} before leaving");
            Move(LobbyTripEvent.LeaveAskedWithHeir, heir);
        }
        else
        {
            Move(LobbyTripEvent.LeaveAsked);
        }
    }

    /// <summary>
    /// An exception while reading the members is logged and counts as having no heir, so leaving
    /// goes on without a promotion.
    /// </summary>
    public bool TryGetFirstOtherMember([NotNullWhen(true)] out string? target)
    {
        target = null;
        try
        {
            if (_eosLobby.ConnectedLobbyDetails is { } details)
                target = HostSuccession.Heir(details.Members, LobbyPlatform.LocalUserId);
        }
        catch (Exception error)
        {
            Log.Warning("[EOS] TryGetFirstOtherMember failed: " + error.Message);
        }

        return target is not null;
    }

    private void ReportLeaving(Action<bool>? onFinish)
    {
        _eosLobby.LeaveLobbySucceeded += Left;
        _eosLobby.LeaveLobbyFailed += Failed;

        void Left()
        {
            VividadIraLog.Log(LeaveLabel, "success");
            Finish(true);
        }

        void Failed(string error)
        {
            VividadIraLog.Err(LeaveLabel, "failed: " + error);
            Finish(false);
        }

        void Finish(bool hasLeft)
        {
            // Detached before the callback, so that onFinish runs once even if it starts another
            // leave.
            _eosLobby.LeaveLobbySucceeded -= Left;
            _eosLobby.LeaveLobbyFailed -= Failed;
            onFinish?.Invoke(hasLeft);
        }
    }

    private void LeaveAfterPromotion(bool promoted)
    {
        if (promoted)
            VividadIraLog.Log(LeaveLabel, "promotion succeeded, leaving as member");
        else
            VividadIraLog.Warn(LeaveLabel, "PromoteMember failed; falling back to destroying lobby");

        // PromoteMember leaves the owner flag alone, and EOSLobby.LeaveLobby uses that flag to
        // choose between leaving and destroying. After a promotion it therefore has to be cleared,
        // through GiveUpOwnership, before LeaveNow runs.
        Move(promoted ? LobbyTripEvent.HeirPromoted : LobbyTripEvent.HeirNotPromoted);
    }

    private void HandleLeft()
    {
        VividadIraLog.Log("EOS.Leave", "lobby left");
        Move(LobbyTripEvent.Left);
    }
}
