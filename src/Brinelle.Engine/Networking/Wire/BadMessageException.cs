namespace Brinelle.Engine.Networking;

/// <summary>A peer sent something malformed, oversized or not its to send. Whoever catches this drops that peer.</summary>
public sealed class BadMessageException(string reason) : Exception(reason)
{
    /// <summary>The message was only too short, which a format may choose to forgive.</summary>
    public bool EndedEarly { get; init; }
}
