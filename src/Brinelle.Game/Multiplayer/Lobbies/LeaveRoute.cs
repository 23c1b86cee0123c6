namespace Brinelle.Game.Multiplayer;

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
