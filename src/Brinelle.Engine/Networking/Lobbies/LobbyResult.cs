namespace Brinelle.Engine.Networking;

/// <summary>How a request to the lobby service ended.</summary>
public enum LobbyResult
{
    Success = 0,
    NoConnection = 1,
    InvalidParameters = 2,
    NotOwner = 3,
    LobbyFull = 4,

    /// <summary>Too many lobby codes were tried of late; the service lets the player try again in a few seconds.</summary>
    TooManyRequests = 6,
    NotFound = 18,
}
