namespace Brinelle.Game.Multiplayer;

/// <summary>How the lobby client leaves, and which answers of the service count as having left.</summary>
public static class LobbyLeaving
{
    public static LeaveRoute Route(bool isInitialized, string lobbyId, string? localId, bool isOwner)
    {
        if (!isInitialized)
            return LeaveRoute.Offline;

        if (lobbyId == "")
            return LeaveRoute.NoLobby;

        if (string.IsNullOrEmpty(localId))
            return LeaveRoute.NoUser;

        return isOwner ? LeaveRoute.Destroy : LeaveRoute.Leave;
    }

    /// <summary>
    /// A member whose lobby the service no longer knows is out of it all the same. An owner's lobby that cannot be found
    /// is not known to be ended, so that answer stays a failure.
    /// </summary>
    public static bool HasLeft(LeaveRoute route, LobbyResult result) =>
        result == LobbyResult.Success || (route == LeaveRoute.Leave && result == LobbyResult.NotFound);
}

/// <summary>How the lobby client leaves its lobby, or why it has nothing to ask the service.</summary>
public enum LeaveRoute
{
    /// <summary>The service was never reached, so no lobby is held there.</summary>
    Offline,

    NoLobby,

    /// <summary>The service knows no user of this device to leave as.</summary>
    NoUser,

    /// <summary>The owner ends the lobby for everyone in it.</summary>
    Destroy,

    Leave,
}
