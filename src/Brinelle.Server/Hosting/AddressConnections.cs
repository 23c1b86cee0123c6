namespace Brinelle.Server.Hosting;

/// <summary>What the <see cref="ConnectionGuard"/> knows of one address: how many it holds, and which of them are idle.</summary>
internal sealed class AddressConnections
{
    public int Count { get; set; }

    /// <summary>The longest idle first.</summary>
    public LinkedList<GuardedConnection> Idle { get; } = [];
}
