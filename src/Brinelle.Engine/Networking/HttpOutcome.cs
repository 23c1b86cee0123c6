namespace Brinelle.Engine.Networking;

/// <summary>How a request ended.</summary>
public enum HttpOutcome
{
    /// <summary>A whole reply came with a success status.</summary>
    Success,

    /// <summary>No whole reply came: the server is down, too slow, or not one that may be spoken to.</summary>
    ConnectionError,

    /// <summary>The server answered with a status other than success.</summary>
    ProtocolError,
}
