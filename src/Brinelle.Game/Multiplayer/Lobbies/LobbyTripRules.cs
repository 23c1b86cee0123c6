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

/// <summary>The lobby state after an event, and what is to be done about it, in order.</summary>
public readonly record struct LobbyTripStep(LobbyTripState State, IReadOnlyList<LobbyTripEffect> Effects);

/// <summary>
/// Everything that the lobby service remembers between its steps, in one value. Only <see cref="LobbyTripRules"/> makes
/// the next one; the routines that it runs and its subscriptions stay with the service.
/// </summary>
/// <param name="TripInLobby">
/// The trip is backed by a lobby, so that a lost connection to the host is a change of host rather than the end of it.
/// </param>
/// <param name="HostAddress">The host's address as last seen: this player's own after hosting, the lobby's after joining.</param>
/// <param name="Migrating">A change of host is under way on this device, with the overlay shown and a deadline set.</param>
/// <param name="LeftAnnounced">Leaving has been announced since a lobby was last entered.</param>
public readonly record struct LobbyTripState(bool TripInLobby, string? HostAddress, bool Migrating, bool LeftAnnounced)
{
    /// <summary>No lobby yet, and nothing announced.</summary>
    public static LobbyTripState Initial { get; } = new(false, null, false, false);
}

/// <summary>What can happen to the lobby of a shared trip, as the lobby service hears of it.</summary>
public enum LobbyTripEvent
{
    /// <summary>A lobby was created here; the address is this player's.</summary>
    Hosted,

    /// <summary>A lobby was joined; the address is the host's that it publishes.</summary>
    Joined,

    /// <summary>The player asked to leave, and nobody is to be handed the lobby.</summary>
    LeaveAsked,

    /// <summary>The owner asked to leave, with another member to hand the lobby to; the address is that member's.</summary>
    LeaveAskedWithHeir,

    HeirPromoted,
    HeirNotPromoted,

    /// <summary>The lobby client has left its lobby, or had none to leave.</summary>
    Left,

    /// <summary>The lobby service went while the player was on a shared trip.</summary>
    ServiceLostOnTrip,

    /// <summary>The lobby service went while the player was ashore or fishing alone.</summary>
    ServiceLostAshore,

    /// <summary>The session's client lost its host while the lobby client still has its lobby.</summary>
    ClientDisconnected,

    /// <summary>The session's client lost its host, and the lobby client has no lobby.</summary>
    ClientDisconnectedOutsideLobby,

    /// <summary>The session's client reached a host while the lobby is there for others to find it by.</summary>
    ClientConnected,

    /// <summary>The session's client reached a host, but the lobby or the service is gone.</summary>
    ClientConnectedWithoutLobby,

    /// <summary>A change of host begins, or a routine of one makes sure that it has.</summary>
    MigrationBegan,

    /// <summary>A routine of a change of host could not go on.</summary>
    MigrationFailed,

    /// <summary>The deadline of a change of host has passed.</summary>
    WatchdogExpired,

    /// <summary>The service made this player the owner of the current lobby.</summary>
    PromotedHere,

    /// <summary>This player, promoted, hosts now; the address is its own.</summary>
    HostingResumed,

    /// <summary>The lobby publishes a host address that is somebody else's.</summary>
    HostAddressSeen,

    /// <summary>The lobby publishes this player's own address as the host's.</summary>
    OwnAddressSeen,
}

/// <summary>What the lobby service does after an event, in the order that a step lists them.</summary>
public enum LobbyTripEffect
{
    /// <summary>The lobby's map and size become the live lobby settings.</summary>
    AdoptLobby,

    /// <summary>Makes sure that the session's connects and disconnects are heard.</summary>
    WatchNetwork,

    AnnounceJoined,

    /// <summary>Tells the caller of the operation that it worked.</summary>
    Answer,

    /// <summary>Tells the caller of a join that it failed, and why.</summary>
    RefuseJoin,

    /// <summary>Loads the water, and hosts once it has loaded.</summary>
    HostWhenLoaded,

    /// <summary>Connects to the host at the event's address, and loads the water meanwhile.</summary>
    ConnectToHost,

    /// <summary>Stops a change of host without ending the trip: the caller ends it its own way.</summary>
    CancelMigration,

    /// <summary>Stops waiting for the water to load, and for a trip that is given up.</summary>
    StopWatchingLoad,

    /// <summary>Asks the service to make the member at the event's address the owner.</summary>
    PromoteHeir,

    /// <summary>Asks the lobby client to leave; as the owner, it ends the lobby for everyone.</summary>
    LeaveNow,

    /// <summary>Leaves as a member, since the lobby is somebody else's now.</summary>
    GiveUpOwnership,

    AnnounceLeft,
    ShowOverlay,

    /// <summary>Starts the deadline of a change of host.</summary>
    ArmWatchdog,

    /// <summary>Logs that a change of host was already under way; the deadline stands.</summary>
    IgnoreRepeatedBegin,

    ReportTimeout,

    /// <summary>Logs that a host was reached but that nobody else could find it.</summary>
    ReportLobbyGone,

    /// <summary>Ends a change of host that has reached its new host: stops its routines and hides its overlay.</summary>
    EndMigration,

    /// <summary>Ends a change of host that could not go on, in the same way.</summary>
    AbandonMigration,

    /// <summary>Sails home.</summary>
    EndTrip,

    /// <summary>Tells the player that the trip ended because the service went.</summary>
    ExplainServiceLost,

    /// <summary>Marks the lobby client as the owner, and hosts in the living scene.</summary>
    BecomeHost,

    /// <summary>Logs the first host address seen, taken without a change of host.</summary>
    LatchHost,

    /// <summary>Logs that the lobby names a new host.</summary>
    FollowHost,

    /// <summary>Logs that the new host is this player, whose own hosting is under way already.</summary>
    NoteHostIsUs,

    /// <summary>Reconnects to the new host at the event's address, until connected or out of time.</summary>
    Reconnect,
}
