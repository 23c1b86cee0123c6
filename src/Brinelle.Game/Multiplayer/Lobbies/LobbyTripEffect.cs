namespace Brinelle.Game.Multiplayer;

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
