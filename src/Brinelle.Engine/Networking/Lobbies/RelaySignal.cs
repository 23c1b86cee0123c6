namespace Brinelle.Engine.Networking;

/// <summary>The first byte of a relay frame. The link's number follows, and then the payload.</summary>
internal enum RelaySignal : byte
{
    /// <summary>The payload is a user id: whom to call on the way out, who is calling on the way in.</summary>
    Open = 1,
    Accept,
    Data,
    Close,
}
