namespace Brinelle.Server.Lobbies;

/// <summary>The first byte of a relay frame. The link's number follows, and then the payload.</summary>
public enum RelaySignal : byte
{
    /// <summary>The payload is a user id: whom to call on the way in, who is calling on the way out.</summary>
    Open = 1,
    Accept,
    Data,
    Close,
}
