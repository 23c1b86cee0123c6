using System.Net;
using System.Text;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;

namespace Brinelle.Server.Hosting;

/// <summary>
/// Bounds the connections that the server holds, in all and from each address, below what the process may open. A new
/// connection past a bound takes the place of an idle one of its address, or of all: the longest idle of those that no
/// account holds (those that have yet to make a request, or whose requests came without an account's proof); only when
/// none of those is idle, the longest idle of the account that holds the most; when none is idle it is refused as busy.
/// A connection belongs to an account once a request on it has proven it, so strangers, however many and however fast,
/// never close a player's connection while one of theirs is there to go instead, and the server never runs out of the
/// files that it needs for its threads. A connection is idle while no request of its own is in progress: one that
/// starts none within <see cref="ServerLimits.SecondsToFirstRequest"/>, or none again within
/// <see cref="ServerLimits.SecondsKeptIdle"/>, is let go.
/// </summary>
/// <param name="limits">Read at each connection, so that a change of the settings takes effect at once.</param>
/// <param name="openFiles">What the process may open, read once at the start.</param>
public sealed class ConnectionGuard(Func<ServerLimits> limits, long? openFiles)
{
    private static readonly object Key = typeof(GuardedConnection);

    private static readonly byte[] Busy = Encoding.ASCII.GetBytes(
        "HTTP/1.1 503 Service Unavailable\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: 17\r\n"
        + "Connection: close\r\n\r\nserver_error_busy");

    private readonly Lock _oneAtATime = new();
    private readonly AddressConnections _all = new();
    private readonly Dictionary<string, AddressConnections> _byAddress = [];

    /// <summary>The connections held now.</summary>
    public int Count
    {
        get
        {
            lock (_oneAtATime)
                return _all.Count;
        }
    }

    /// <summary>Holds a connection for as long as it lasts, or refuses it.</summary>
    public async Task ServeAsync(ConnectionContext connection, ConnectionDelegate next)
    {
        if (Admit(connection) is not { } guarded)
        {
            await connection.Transport.Output.WriteAsync(Busy);
            return;
        }

        connection.Items[Key] = guarded;
        connection.Items[typeof(ConnectionGuard)] = this;
        try
        {
            await next(connection);
        }
        finally
        {
            Forget(guarded);
        }
    }

    /// <summary>Keeps a connection from counting as idle while one of its requests is in progress.</summary>
    public async Task ServeRequestAsync(HttpContext http, RequestDelegate next)
    {
        if (http.Features.Get<IConnectionItemsFeature>()?.Items.TryGetValue(Key, out var found) != true
            || found is not GuardedConnection guarded)
        {
            await next(http);
            return;
        }

        Begin(guarded);
        try
        {
            await next(http);
        }
        finally
        {
            End(guarded);
        }
    }

    /// <summary>
    /// Lets the connection of a request by a caller without an account count as idle, a stranger's, until the request's
    /// body has come: strangers cost nothing to be, and connections that wait on their bodies must not keep a player's
    /// connection out. A body that has not come by <see cref="ServerLimits.SecondsToFirstRequest"/> is let go. On a
    /// connection that an account holds, it waits as that account's.
    /// </summary>
    /// <returns>Ends the wait, once the body has come.</returns>
    public static IDisposable WhileStrangerSends(HttpContext http)
    {
        if (Find(http) is not var (guard, guarded))
            return Nothing.Instance;

        guard.Yield(guarded);
        return new Resumed(guard, guarded);
    }

    /// <summary>
    /// Gives the connection of a request whose caller has proven <paramref name="account"/> to that account, if no other
    /// holds it: from then on it gives way only after every stranger's, and before another account's only while its own
    /// account holds the most connections of the address.
    /// </summary>
    public static void Claim(HttpContext http, string account)
    {
        if (Find(http) is var (guard, guarded))
            guard.Claim(guarded, account);
    }

    private static (ConnectionGuard, GuardedConnection)? Find(HttpContext http) =>
        http.Features.Get<IConnectionItemsFeature>()?.Items is { } items
        && items.TryGetValue(Key, out var found) && found is GuardedConnection guarded
        && items.TryGetValue(typeof(ConnectionGuard), out var owner) && owner is ConnectionGuard guard
            ? (guard, guarded)
            : null;

    /// <remarks>
    /// Every connection and request passes the lock, a flood's as a player's, so it is held only to count: the timers
    /// are made and set, and the connections that give way closed, outside it, where they wait on nobody else.
    /// </remarks>
    private GuardedConnection? Admit(ConnectionContext connection)
    {
        var now = limits();
        var guarded = new GuardedConnection(connection, AddressOf(connection, now), DropIfIdleTooLong);
        GuardedConnection? ofAddress = null, ofAll = null;
        bool admitted;
        lock (_oneAtATime)
        {
            var mine = guarded.Address is { } address ? _byAddress.GetValueOrDefault(address) : null;
            admitted = (mine is null || mine.Count < now.AddressConnectionsAtOnce
                    || (ofAddress = Uncount(mine.FirstToGo())) is not null)
                && (_all.Count < now.ConnectionsAllowed(openFiles) || (ofAll = Uncount(_all.FirstToGo())) is not null);
            if (admitted)
                Hold(guarded, now.FirstRequestPatience);
        }

        ofAddress?.Abort();
        ofAll?.Abort();
        if (!admitted)
        {
            guarded.Timer.Dispose();
            return null;
        }

        guarded.Arm(now.FirstRequestPatience);
        return guarded;
    }

    private void Hold(GuardedConnection guarded, TimeSpan patience)
    {
        _all.Count++;
        if (guarded.Address is { } address)
            Mine(address).Count++;
        BecomeIdle(guarded, patience);
    }

    /// <summary>
    /// Behind a proxy on this machine, every caller comes from loopback, and the proxy bounds their connections: those
    /// count only in the whole.
    /// </summary>
    private static string? AddressOf(ConnectionContext connection, ServerLimits now)
    {
        var address = (connection.RemoteEndPoint as IPEndPoint)?.Address ?? IPAddress.None;
        if (now.BehindProxy && IPAddress.IsLoopback(address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address))
            return null;
        return SourceAddress.Counted(address);
    }

    /// <remarks>Its timer runs on: should it fire while the request is in progress, it finds the connection busy.</remarks>
    private void Begin(GuardedConnection guarded)
    {
        lock (_oneAtATime)
        {
            if (guarded.Requests++ == 0)
                Unlink(guarded);
        }
    }

    /// <remarks>The connection's own requests end before it does, so its timer is still there to set.</remarks>
    private void End(GuardedConnection guarded)
    {
        var patience = limits().IdlePatience;
        lock (_oneAtATime)
        {
            if (--guarded.Requests > 0 || guarded.Dropped)
                return;

            // A stranger's request whose body never came ends idle already.
            Unlink(guarded);
            BecomeIdle(guarded, patience);
        }

        guarded.Arm(patience);
    }

    private void Yield(GuardedConnection guarded)
    {
        var patience = limits().FirstRequestPatience;
        lock (_oneAtATime)
        {
            if (guarded.Requests != 1 || guarded.Dropped || guarded.IsIdle)
                return;

            BecomeIdle(guarded, patience);
        }

        guarded.Arm(patience);
    }

    /// <remarks>A claim comes from inside a request, so the connection is in no list of the idle.</remarks>
    private void Claim(GuardedConnection guarded, string account)
    {
        lock (_oneAtATime)
        {
            if (guarded.Owner is not null || guarded.Dropped || guarded.IsIdle)
                return;

            guarded.Owner = account;
            _all.Of(account).Count++;
            if (guarded.Address is { } address)
                _byAddress[address].Of(account).Count++;
        }
    }

    private void Resume(GuardedConnection guarded)
    {
        lock (_oneAtATime)
        {
            if (!guarded.IsIdle || guarded.Dropped)
                return;

            Unlink(guarded);
        }
    }

    /// <summary>
    /// Each list of the idle stays in the order in which they became idle, the longest idle first. The caller sets the
    /// timer once out of the lock.
    /// </summary>
    private void BecomeIdle(GuardedConnection guarded, TimeSpan patience)
    {
        IdleOf(_all, guarded).AddLast(guarded.InAll);
        if (guarded.Address is { } address)
            IdleOf(_byAddress[address], guarded).AddLast(guarded.InAddress);
        guarded.IdleSince = TimeProvider.System.GetTimestamp();
        guarded.Patience = patience;
    }

    /// <summary>
    /// A timer may fire while its connection is busy, or after it has become idle anew; it is set again here, under the
    /// lock, only where the connection may have ended meanwhile.
    /// </summary>
    private void DropIfIdleTooLong(GuardedConnection guarded)
    {
        lock (_oneAtATime)
        {
            if (!guarded.IsIdle || guarded.Dropped)
                return;

            var left = guarded.Patience - TimeProvider.System.GetElapsedTime(guarded.IdleSince);
            if (left > TimeSpan.Zero)
            {
                guarded.Arm(left);
                return;
            }

            Uncount(guarded);
        }

        guarded.Abort();
    }

    private static LinkedList<GuardedConnection> IdleOf(AddressConnections those, GuardedConnection guarded) =>
        guarded.Owner is { } owner ? those.Owners[owner].Idle : those.Strangers;

    private void Forget(GuardedConnection guarded)
    {
        lock (_oneAtATime)
            Uncount(guarded);
        guarded.Timer.Dispose();
    }

    /// <summary>
    /// It stops counting at once: the caller closes it once out of the lock, and its socket closes a moment later, as
    /// the server finishes with it.
    /// </summary>
    /// <returns>The connection, or null for none.</returns>
    private GuardedConnection? Uncount(GuardedConnection? guarded)
    {
        if (guarded is null || guarded.Dropped)
            return guarded;

        guarded.Dropped = true;
        Unlink(guarded);
        _all.Count--;
        if (guarded.Owner is { } owner)
            _all.Release(owner);
        if (guarded.Address is not { } address)
            return guarded;

        var mine = _byAddress[address];
        if (guarded.Owner is not null)
            mine.Release(guarded.Owner);
        if (--mine.Count == 0)
            _byAddress.Remove(address);
        return guarded;
    }

    /// <summary>Forgotten again once it holds nothing, so that strangers cannot fill the memory with their addresses.</summary>
    private AddressConnections Mine(string address)
    {
        if (!_byAddress.TryGetValue(address, out var mine))
            _byAddress[address] = mine = new AddressConnections();
        return mine;
    }

    private static void Unlink(GuardedConnection guarded)
    {
        guarded.InAll.List?.Remove(guarded.InAll);
        guarded.InAddress.List?.Remove(guarded.InAddress);
    }

    private sealed class Resumed(ConnectionGuard guard, GuardedConnection guarded) : IDisposable
    {
        public void Dispose() => guard.Resume(guarded);
    }

    private sealed class Nothing : IDisposable
    {
        public static readonly Nothing Instance = new();

        public void Dispose()
        {
        }
    }
}
