namespace Brinelle.Game.Multiplayer;

/// <summary>What a player's device does when its connection to the host ends.</summary>
/// <param name="ExplainKick">The host sent a reason first: it is shown.</param>
/// <param name="RememberPose">The boat's place is kept, for the next host to put it back there.</param>
/// <param name="KeepTrip">The trip waits for a new host instead of sailing home.</param>
public readonly record struct DisconnectPlan(bool ExplainKick, bool RememberPose, bool KeepTrip)
{
    /// <param name="wasKicked">The host sent a reason before it dropped the connection.</param>
    /// <param name="voluntary">This player stopped its own client, as on the way home.</param>
    /// <param name="hasBoat">The player's boat is still there to take the place of.</param>
    /// <param name="tripInLobby">The trip is backed by a lobby, through which another host can be found.</param>
    public static DisconnectPlan For(bool wasKicked, bool voluntary, bool hasBoat, bool tripInLobby) => wasKicked
        ? new(ExplainKick: true, RememberPose: false, KeepTrip: false)
        : new(ExplainKick: false, RememberPose: !voluntary && hasBoat, KeepTrip: tripInLobby);
}
