namespace Brinelle.Server.Hosting;

/// <summary>
/// What the <see cref="ConnectionGuard"/> knows of one address, or of all: how many it holds, which of them are idle, and
/// how many each account holds.
/// </summary>
internal sealed class AddressConnections
{
    public int Count { get; set; }

    /// <summary>
    /// Those idle that no account holds, the longest idle first: those that have yet to make a request, those between
    /// the requests of callers without an account, and those that wait on a stranger's body.
    /// </summary>
    public LinkedList<GuardedConnection> Strangers { get; } = [];

    /// <summary>Those that a request with an account's proof has claimed, by the account.</summary>
    public Dictionary<string, OwnedConnections> Owners { get; } = [];

    /// <summary>The idle connection that gives way first: a stranger's, else that of the account that holds the most.</summary>
    public GuardedConnection? FirstToGo()
    {
        if (Strangers.First is { } stranger)
            return stranger.Value;

        OwnedConnections? most = null;
        foreach (var owned in Owners.Values)
        {
            if (owned.Idle.First is { } idle && (most is null || owned.Count > most.Count
                || (owned.Count == most.Count && idle.Value.IdleSince < most.Idle.First!.Value.IdleSince)))
                most = owned;
        }

        return most?.Idle.First?.Value;
    }

    public OwnedConnections Of(string owner)
    {
        if (!Owners.TryGetValue(owner, out var owned))
            Owners[owner] = owned = new OwnedConnections();
        return owned;
    }

    /// <summary>Forgotten once it holds none, so that the accounts that ever called fill no memory.</summary>
    public void Release(string owner)
    {
        if (--Owners[owner].Count == 0)
            Owners.Remove(owner);
    }
}
