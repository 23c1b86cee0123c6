namespace Brinelle.Server.Lobbies;

/// <summary>How a lobby request ended.</summary>
public enum LobbyResult
{
    Success = 0,
    InvalidParameters = 2,
    NotOwner = 3,
    LobbyFull = 4,

    /// <summary>The caller has tried too many lobby codes of late.</summary>
    TooManyRequests = 6,
    NotFound = 18,
}
