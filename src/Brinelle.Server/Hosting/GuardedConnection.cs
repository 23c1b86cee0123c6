using Microsoft.AspNetCore.Connections;

namespace Brinelle.Server.Hosting;

/// <summary>
/// One connection that the <see cref="ConnectionGuard"/> holds, with the requests it has in progress and, while it has
/// none, its place among the idle and the time it may stay so. Changed only by the guard, under its lock, but for its
/// timer and its closing.
/// </summary>
internal sealed class GuardedConnection
{
    private readonly ConnectionContext _connection;

    public GuardedConnection(ConnectionContext connection, string? address, Action<GuardedConnection> dueToDrop)
    {
        _connection = connection;
        Address = address;
        InAll = new(this);
        InAddress = new(this);
        Timer = TimeProvider.System.CreateTimer(_ => dueToDrop(this), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    /// <summary>What it counts under, or null for one that counts only in the whole.</summary>
    public string? Address { get; }

    public int Requests { get; set; }

    /// <summary>
    /// The account whose proof the first request to carry one bore, or null while none has: a caller without an account
    /// until then, whose connection gives way first.
    /// </summary>
    public string? Owner { get; set; }

    /// <summary>Its place among all the idle connections, the longest idle first, while it is idle.</summary>
    public LinkedListNode<GuardedConnection> InAll { get; }

    /// <summary>Its place among its address's idle connections.</summary>
    public LinkedListNode<GuardedConnection> InAddress { get; }

    /// <summary>Fires when it may have been idle too long.</summary>
    public ITimer Timer { get; }

    public long IdleSince { get; set; }

    public TimeSpan Patience { get; set; }

    /// <summary>Set once the guard has let it go; it no longer counts.</summary>
    public bool Dropped { get; set; }

    public bool IsIdle => InAll.List is not null;

    /// <summary>Sets its timer to fire once it may have been idle too long.</summary>
    public void Arm(TimeSpan patience)
    {
        try
        {
            Timer.Change(patience, Timeout.InfiniteTimeSpan);
        }
        catch (ObjectDisposedException)
        {
            // It has ended meanwhile, and with it the wait.
        }
    }

    /// <summary>Called out of the guard's lock, so the connection may have ended meanwhile; closing it is then nothing.</summary>
    public void Abort()
    {
        try
        {
            _connection.Abort(new ConnectionAbortedException("The server let an idle connection go."));
        }
        catch (ObjectDisposedException)
        {
            // Ended already.
        }
    }
}
