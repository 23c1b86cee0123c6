namespace Brinelle.Server.Hosting;

/// <summary>The connections of one account, at one address or in all: how many, and which are idle.</summary>
internal sealed class OwnedConnections
{
    public int Count { get; set; }

    /// <summary>The longest idle first.</summary>
    public LinkedList<GuardedConnection> Idle { get; } = [];
}
