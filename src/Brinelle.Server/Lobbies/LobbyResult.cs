namespace Brinelle.Server.Lobbies;

/// <summary>How a lobby request ended.</summary>
public enum LobbyResult
{
    Success = 0,
    InvalidParameters = 2,
    NotOwner = 3,
    LobbyFull = 4,
    NotFound = 18,
}
