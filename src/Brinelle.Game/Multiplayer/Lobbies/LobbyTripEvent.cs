namespace Brinelle.Game.Multiplayer;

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
