namespace Brinelle.Engine.Networking;

/// <summary>The life of a <see cref="Link"/>, which only runs forwards.</summary>
public enum LinkState
{
    /// <summary>Waiting for the other end to accept.</summary>
    Opening,

    /// <summary>Packets go both ways.</summary>
    Open,

    /// <summary>Refused, lost or ended; no more packets go either way.</summary>
    Closed,
}
