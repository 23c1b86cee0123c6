namespace Brinelle.Game.Multiplayer;

/// <summary>
/// The lobby service's rules of state, apart from the lobby client, the session and the scene: from a state and what
/// happened, the next state and what to do, in order. The service talks to the others and applies what these decide.
/// </summary>
public static class LobbyTripRules
{
    /// <param name="address">The host's, this player's or the heir's address, for the events that name one.</param>
    public static LobbyTripStep Next(LobbyTripState state, LobbyTripEvent happened, string? address = null) => happened switch
    {
        LobbyTripEvent.Hosted => Enter(state, address, LobbyTripEffect.HostWhenLoaded),

        // A member that cannot reach the host would sit on an empty sea, and keep the lobby's place as well.
        LobbyTripEvent.Joined => string.IsNullOrWhiteSpace(address)
            ? new(state, [LobbyTripEffect.LeaveNow, LobbyTripEffect.RefuseJoin])
            : Enter(state, address, LobbyTripEffect.ConnectToHost),
        LobbyTripEvent.LeaveAsked => Leave(state, LobbyTripEffect.LeaveNow),
        LobbyTripEvent.LeaveAskedWithHeir => Leave(state, LobbyTripEffect.PromoteHeir),
        LobbyTripEvent.HeirPromoted => new(state, [LobbyTripEffect.GiveUpOwnership, LobbyTripEffect.LeaveNow]),

        // Ending the lobby is what is left: the others are sent home rather than left waiting for a host.
        LobbyTripEvent.HeirNotPromoted => new(state, [LobbyTripEffect.LeaveNow]),
        LobbyTripEvent.Left => state.LeftAnnounced
            ? Stay(state with { TripInLobby = false })
            : new(state with { TripInLobby = false, LeftAnnounced = true }, [LobbyTripEffect.AnnounceLeft]),

        // The relay goes with the service, so a host that stayed would fish alone in a trip nobody can find.
        LobbyTripEvent.ServiceLostOnTrip => new(
            state with { TripInLobby = false, Migrating = false },
            [LobbyTripEffect.CancelMigration, LobbyTripEffect.EndTrip, LobbyTripEffect.ExplainServiceLost]),
        LobbyTripEvent.ClientDisconnected => state.TripInLobby ? Begin(state) : Stay(state),
        LobbyTripEvent.ClientConnected => state.Migrating
            ? new(state with { Migrating = false }, [LobbyTripEffect.EndMigration])
            : Stay(state),

        // A host that nobody can find is no host: without its lobby the others have no way to it.
        LobbyTripEvent.ClientConnectedWithoutLobby => state.Migrating
            ? Abandon(state, LobbyTripEffect.ReportLobbyGone)
            : Stay(state),
        LobbyTripEvent.MigrationBegan => Begin(state),
        LobbyTripEvent.MigrationFailed => state.Migrating ? Abandon(state) : new(state, [LobbyTripEffect.AbandonMigration]),
        LobbyTripEvent.WatchdogExpired => state.Migrating ? Abandon(state, LobbyTripEffect.ReportTimeout) : Stay(state),

        // Somebody on their way out must not start hosting at home. As they leave, the service promotes the next.
        LobbyTripEvent.PromotedHere => state.TripInLobby ? new(state, [LobbyTripEffect.BecomeHost]) : Stay(state),
        LobbyTripEvent.HostingResumed => Stay(state with { HostAddress = address }),
        LobbyTripEvent.HostAddressSeen => Follow(state, address, LobbyTripEffect.Reconnect),

        // The promotion has set this player's own hosting going already.
        LobbyTripEvent.OwnAddressSeen => Follow(state, address, LobbyTripEffect.NoteHostIsUs),
        LobbyTripEvent.ServiceLostAshore or LobbyTripEvent.ClientDisconnectedOutsideLobby => Stay(state),
        _ => throw new ArgumentOutOfRangeException(nameof(happened), happened, null),
    };

    private static LobbyTripStep Stay(LobbyTripState state) => new(state, []);

    private static LobbyTripStep Enter(LobbyTripState state, string? address, LobbyTripEffect startTrip) => new(
        state with { TripInLobby = true, HostAddress = address, LeftAnnounced = false },
        [
            LobbyTripEffect.AdoptLobby, LobbyTripEffect.WatchNetwork, LobbyTripEffect.AnnounceJoined, LobbyTripEffect.Answer,
            startTrip,
        ]);

    private static LobbyTripStep Leave(LobbyTripState state, LobbyTripEffect last) => new(
        state with { TripInLobby = false, HostAddress = null, Migrating = false },
        [LobbyTripEffect.CancelMigration, LobbyTripEffect.StopWatchingLoad, last]);

    // Asked again while under way, it only shows the overlay again: the first deadline stands.
    private static LobbyTripStep Begin(LobbyTripState state) => state.Migrating
        ? new(state, [LobbyTripEffect.WatchNetwork, LobbyTripEffect.ShowOverlay, LobbyTripEffect.IgnoreRepeatedBegin])
        : new(
            state with { Migrating = true },
            [LobbyTripEffect.WatchNetwork, LobbyTripEffect.ShowOverlay, LobbyTripEffect.ArmWatchdog]);

    private static LobbyTripStep Abandon(LobbyTripState state, params LobbyTripEffect[] first) => new(
        state with { Migrating = false, TripInLobby = false },
        [.. first, LobbyTripEffect.AbandonMigration, LobbyTripEffect.EndTrip]);

    // The first address seen is taken as it is: it may come before the join's own reading of it.
    private static LobbyTripStep Follow(LobbyTripState state, string? address, LobbyTripEffect then)
    {
        if (string.IsNullOrWhiteSpace(address) || address == state.HostAddress)
            return Stay(state);

        var following = state with { HostAddress = address };
        return string.IsNullOrEmpty(state.HostAddress)
            ? new(following, [LobbyTripEffect.LatchHost])
            : new(following, [LobbyTripEffect.FollowHost, then]);
    }
}
