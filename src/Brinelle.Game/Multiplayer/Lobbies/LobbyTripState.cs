namespace Brinelle.Game.Multiplayer;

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
