namespace Brinelle.Engine.Networking;

/// <summary>How a request to the lobby service ended.</summary>
public enum LobbyResult
{
    Success = 0,
    NoConnection = 1,
    InvalidParameters = 2,
    NotOwner = 3,
    LobbyFull = 4,
    NotFound = 18,
}
