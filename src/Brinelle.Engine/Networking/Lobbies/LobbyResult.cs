namespace Brinelle.Engine.Networking;

/// <summary>How a request to the lobby service ended.</summary>
public enum LobbyResult
{
    /// <summary>The service did what was asked.</summary>
    Success = 0,

    /// <summary>The service could not be reached, or did not answer in time.</summary>
    NoConnection = 1,

    /// <summary>The request was not one that the service understands, or named a member who is not there.</summary>
    InvalidParameters = 2,

    /// <summary>Only the lobby's owner may ask that.</summary>
    NotOwner = 3,

    /// <summary>The lobby has as many members as it allows.</summary>
    LobbyFull = 4,

    /// <summary>Too many lobby codes were tried of late; the service lets the player try again in a few seconds.</summary>
    TooManyRequests = 6,

    /// <summary>There is no such lobby, or the caller is not in it.</summary>
    NotFound = 18,
}
