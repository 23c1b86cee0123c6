/*
 * Moves a running trip to a new host. The promoted member runs BecomeNewHostRoutine, which swaps
 * its client for a host and publishes its address; the others run ReconnectAsClientRoutine, which
 * retries that address. Both begin through BeginMigration, and the rules arm a watchdog whose
 * expiry is reported as WatchdogExpired. StopMigrating clears the watchdog, the active routine and
 * the overlay, whether the migration succeeded, failed or was cancelled.
 */
using Brinelle.Game.Cloud;
using Brinelle.Game.Fishing;

namespace Brinelle.Game.Multiplayer;

// A change of host: the promoted member hosts in the living scene, the others reconnect, and a watchdog bounds the wait.
public sealed partial class EotLobbyServiceAdapter
{
    public const float MigrationDeadline = HostSuccession.Deadline;

    private const string MigrationLabel = "EOS.Migration";
    private const string WindowLabel = "EOS.Migration.Window";

    private Routine? _watchdog;
    /// <summary>
    /// Holds either the hosting or the reconnecting routine. StartMigrationRoutine stops the former
    /// one, so two do not fight over the session.
    /// </summary>
    private Routine? _activeMigrationRoutine;

    private static void ShowChangingHostUI(bool show) => FishingController.Instance.OrNull()?.changingHostUI?.SetActive(show);

    /// <summary>
    /// Both routines call this before they stop the client, while its LocalPlayer can still be
    /// read. False means there was no player, or no CustomNetworkManager, to take a pose from.
    /// </summary>
    private static bool CacheLocalPose()
    {
        if (Session.Current is not CustomNetworkManager { Client.LocalPlayer: { } boat } manager)
            return false;

        manager.CachePlayerState(boat.Position, boat.Rotation);
        return true;
    }

    private void StartMigrationRoutine(IEnumerator routine)
    {
        EnsureNetworkEventSubscription();
        _activeMigrationRoutine?.Stop();
        _activeMigrationRoutine = null;
        _activeMigrationRoutine = _eosLobby.StartRoutine(routine);
    }

    /// <summary>
    /// Safe to repeat: a lost connection may already have begun the migration, and the rules then
    /// answer with IgnoreRepeatedBegin.
    /// </summary>
    private void BeginMigration() => Move(LobbyTripEvent.MigrationBegan);

    private void ArmWatchdog()
    {
        VividadIraLog.StartTimer(WindowLabel);
        VividadIraLog.Log(
            MigrationLabel,
            $"BEGIN (watchdog armed for {MigrationDeadline}s, currentHostAddress={_state.HostAddress ?? Absent})");
        // An older watchdog is stopped first, or it would expire early and cut the new wait short.
        _watchdog?.Stop();
        _watchdog = _eosLobby.StartRoutine(MigrationWatchdog());
    }

    private void EndMigration(bool success, bool wasMigrating)
    {
        VividadIraLog.Log(
            MigrationLabel,
            $"END success={success} wasMigrating={wasMigrating} currentHostAddress={_state.HostAddress ?? Absent}");
        StopMigrating();
        VividadIraLog.EndTimer(WindowLabel, $"success={success}");
    }

    /// <summary>
    /// Does nothing, not even log, when neither a watchdog nor a routine is held.
    /// </summary>
    private void CancelMigration()
    {
        if (_watchdog is null && _activeMigrationRoutine is null)
            return;

        VividadIraLog.Log(MigrationLabel, "cancelled");
        StopMigrating();
    }

    /// <summary>
    /// May run from inside the routine it stops, through Move. An iterator still runs on to its
    /// next yield, so code after such a Move is carried out only if no yield comes before it.
    /// </summary>
    private void StopMigrating()
    {
        _watchdog?.Stop();
        _watchdog = null;
        _activeMigrationRoutine?.Stop();
        _activeMigrationRoutine = null;
        ShowChangingHostUI(false);
    }

    private IEnumerator MigrationWatchdog()
    {
        yield return Wait.Seconds(MigrationDeadline);
        Move(LobbyTripEvent.WatchdogExpired);
    }

    private IEnumerator BecomeNewHostRoutine()
    {
        const string Label = "EOS.Migration.BecomeHost";
        VividadIraLog.StartTimer(Label);
        BeginMigration();
        var session = Session.Current;
        if (CacheLocalPose())
            VividadIraLog.Mark(Label, "cached local player state");

        if (session is { Client.IsActive: true })
        {
            session.Client.Stop();
            VividadIraLog.Mark(Label, "stopped client");
        }

        session?.transport?.Shutdown();
        VividadIraLog.Mark(Label, "transport shutdown");
        yield return Wait.RealSeconds(HostSuccession.RehostPauseSeconds);
        // Checked after the pause, since the lobby or the service can go away during it.
        if (!LobbyPlatform.IsInitialized || !_eosLobby.ConnectedToLobby)
        {
            VividadIraLog.Err(Label, "promoted, but the lobby is gone; nobody could find this host");
            Move(LobbyTripEvent.MigrationFailed);
            yield break;
        }

        if (session is not null)
        {
            session.maxConnections = ChosenSize;
            session.StartHost();
            VividadIraLog.Mark(Label, "StartHost called");
        }

        VividadIraLog.EndTimer(Label, PublishSelfAsHost());
    }

    /// <returns>What was published, for the log.</returns>
    private string PublishSelfAsHost()
    {
        var name = PlayerIdentityService.GetPlayerName();
        // Comes before the loop, which publishes the HostAddress held in the state that this Move
        // stores. It also follows StartHost, so the others are not sent to an address before
        // hosting was started there.
        Move(LobbyTripEvent.HostingResumed, LobbyPlatform.LocalUserId);
        foreach (var attribute in HostSuccession.Publication(_state.HostAddress, name))
            _eosLobby.UpdateAttribute(attribute);

        return $"published host_address={_state.HostAddress}, lobby_name={name}";
    }

    private IEnumerator ReconnectAsClientRoutine(string newHost)
    {
        const string Label = "EOS.Migration.Reconnect";
        VividadIraLog.StartTimer(Label, "newHost=" + newHost);
        BeginMigration();
        if (Session.Current is not { Client: var client } session)
        {
            VividadIraLog.Err(Label, "NetworkManager.singleton is null");
            Move(LobbyTripEvent.MigrationFailed);
            yield break;
        }

        CacheLocalPose();
        if (client.IsActive)
        {
            client.Stop();
            VividadIraLog.Mark(Label, "stopped existing client");
            yield return Wait.Seconds(HostSuccession.RetryPauseSeconds);
        }

        var attempts = 0;
        // There is no limit on attempts here. The loop ends when the client connects or when the
        // migration does, which is how the watchdog bounds it.
        while (IsStillWaitingFor(client))
        {
            session.NetworkAddress = newHost;
            session.StartClient();
            VividadIraLog.Mark(Label, $"StartClient attempt #{++attempts}");
            yield return AwaitAttempt(client);
        }

        // The loop also ends without a connection when the migration is over, and then no success
        // is logged.
        if (client.IsConnected)
            VividadIraLog.EndTimer(Label, $"connected after {attempts} attempt(s)");
    }

    /// <summary>
    /// Waits frame by frame for one attempt. If AttemptSeconds were 3 and each frame took 0.5, it
    /// would give up after six frames, stop the client and pause before the caller tries again.
    /// </summary>
    private IEnumerator AwaitAttempt(SessionClient client)
    {
        var remaining = HostSuccession.AttemptSeconds;
        while (remaining > 0f && IsStillWaitingFor(client))
        {
            yield return null;
            remaining -= Time.Delta;
        }

        // A client that has connected, or whose migration has ended meanwhile, is not stopped
        // here.
        if (!IsStillWaitingFor(client))
            yield break;

        client.Stop();
        yield return Wait.Seconds(HostSuccession.RetryPauseSeconds);
    }

    private bool IsStillWaitingFor(SessionClient client) => _state.Migrating && !client.IsConnected;
}
