/*
 * Carries out the decisions of LobbyTripRules for the adapter. The notices and operations
 * elsewhere in the class call Move with an event, which asks the rules for the next state and a
 * list of effects, stores the state and runs the effects in order. Effect turns each listed value
 * into the matching action, from starting the client to leaving the lobby. Many of those actions
 * later report back through Move, so _state and the rules stay the meeting point of hosting,
 * joining, leaving and migration.
 */
using Brinelle.Game.Fishing;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Multiplayer;

// The one state of the lobby service, and how the service carries out what its rules decide.
public sealed partial class EotLobbyServiceAdapter
{
    /// <summary>
    /// Move replaces this as a whole, and other methods read it to log or to see whether a
    /// migration still runs.
    /// </summary>
    private LobbyTripState _state = LobbyTripState.Initial;

    /// <param name="info">The lobby that was entered, for the events that enter one.</param>
    /// <param name="answer">Tells the caller of the operation that it worked.</param>
    /// <param name="refuse">Tells the caller of a join that it failed.</param>
    private void Move(
        LobbyTripEvent happened, string? address = null, LobbyInfo? info = null, Action? answer = null, Action? refuse = null)
    {
        // Effects need the old state too: FollowHost logs the address it replaces, and
        // EndMigration reports whether a migration was running.
        var before = _state;
        var step = LobbyTripRules.Next(before, happened, address);
        // Stored before the effects run, because an effect can re-enter Move. PromoteMember, for
        // instance, answers false at once when there is no lobby, and LeaveAfterPromotion then
        // moves again. That inner step must start from the new state, and it finishes before the
        // remaining effects of the outer one.
        _state = step.State;

        // The network manager reads it when its client loses the host: within a lobby's trip, that is a change of host.
        CustomNetworkManager.migrationInProgress = step.State.TripInLobby;
        foreach (var effect in step.Effects)
            Effect(effect, before, address, info, answer, refuse)();
    }

    /// <summary>
    /// Only builds the action; Move invokes it. A new effect needs its own arm here, or the last
    /// arm throws when the effect comes up, after the state has been stored and with the later
    /// effects left undone.
    /// </summary>
    private Action Effect(
        LobbyTripEffect effect, LobbyTripState before, string? address, LobbyInfo? info, Action? answer, Action? refuse)
        => effect switch
        {
            LobbyTripEffect.AdoptLobby => () => ApplyLobbyInfoToFishingPanel(info),
            LobbyTripEffect.WatchNetwork => EnsureNetworkEventSubscription,
            LobbyTripEffect.AnnounceJoined => () => OnJoined?.Invoke(info),
            LobbyTripEffect.Answer => () => answer?.Invoke(),
            LobbyTripEffect.RefuseJoin => () => refuse?.Invoke(),
            LobbyTripEffect.HostWhenLoaded => StartAsHostWhenFishingLoaded,
            LobbyTripEffect.ConnectToHost => () => StartAsClientWhenFishingLoaded(address),
            LobbyTripEffect.CancelMigration => CancelMigration,
            LobbyTripEffect.StopWatchingLoad => StopWatchingLoad,
            LobbyTripEffect.PromoteHeir => () => _eosLobby.PromoteMember(address, LeaveAfterPromotion),
            LobbyTripEffect.LeaveNow => _eosLobby.LeaveLobby,
            LobbyTripEffect.GiveUpOwnership => () => _eosLobby.SetIsLobbyOwner(false),
            LobbyTripEffect.AnnounceLeft => () => OnLeft?.Invoke(),
            LobbyTripEffect.ShowOverlay => () => ShowChangingHostUI(true),
            LobbyTripEffect.ArmWatchdog => ArmWatchdog,
            LobbyTripEffect.IgnoreRepeatedBegin => () =>
                VividadIraLog.Log(MigrationLabel, "BeginMigration called while already migrating (no-op)"),
            LobbyTripEffect.ReportTimeout => () =>
                VividadIraLog.Err(MigrationLabel, $"watchdog timeout after {MigrationDeadline}s — leaving lobby"),
            LobbyTripEffect.ReportLobbyGone => () => VividadIraLog.Err(MigrationLabel, "connected, but the lobby is gone"),
            LobbyTripEffect.EndMigration => () => EndMigration(success: true, before.Migrating),
            LobbyTripEffect.AbandonMigration => () => EndMigration(success: false, before.Migrating),
            LobbyTripEffect.EndTrip => () => SceneController.Instance.OrNull()?.StopFishing(),
            LobbyTripEffect.ExplainServiceLost => () =>
                PanelDoor.Instance?.ShowDialog(Localization.Text("ui_oops"), Localization.Text(ServiceLostKey)),
            LobbyTripEffect.BecomeHost => AcceptPromotion,
            LobbyTripEffect.LatchHost => () => VividadIraLog.Log(AttributeLabel, "initial host latch (race): " + address),
            LobbyTripEffect.FollowHost => () =>
                VividadIraLog.Log(AttributeLabel, $"host changed: {before.HostAddress} -> {address}"),
            LobbyTripEffect.NoteHostIsUs => () =>
                VividadIraLog.Log(MigrationLabel, "new host is us — BecomeNewHost already running"),
            LobbyTripEffect.Reconnect => () => StartMigrationRoutine(ReconnectAsClientRoutine(address!)),
            _ => throw new ArgumentOutOfRangeException(nameof(effect), effect, null),
        };
}
