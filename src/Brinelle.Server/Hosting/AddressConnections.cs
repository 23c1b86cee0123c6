namespace Brinelle.Server.Hosting;

/// <summary>
/// What the <see cref="ConnectionGuard"/> knows of one address, or of all: how many it holds, and which of them are idle.
/// </summary>
internal sealed class AddressConnections
{
    public int Count { get; set; }

    /// <summary>Those idle that have yet to make a request, the longest idle first.</summary>
    public LinkedList<GuardedConnection> New { get; } = [];

    /// <summary>Those idle between requests, the longest idle first.</summary>
    public LinkedList<GuardedConnection> Kept { get; } = [];
}
