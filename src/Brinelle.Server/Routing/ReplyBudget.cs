namespace Brinelle.Server.Routing;

/// <summary>
/// What the replies on their way may hold together, and each account's and each address's part of it. A call holds what
/// its route's reply may take before it runs, waiting its turn, the oldest first, while that would pass a limit; then
/// what its reply turned out to take, until the reply is sent. One that has waited too long is refused as busy. So one
/// caller's replies left unread hold at most its share, and one account's many reads of a large reply wait beside their
/// own, not in front of everyone's calls. A reply too large to hold whole holds one piece at a time, each before it is
/// read, and such pieces leave an eighth of each limit to the usual replies, so that a flood of large reads never keeps a
/// player's save waiting.
/// </summary>
/// <param name="limits">Read at each step, so that a change of the settings takes effect at once.</param>
/// <param name="patience">How long a call may wait; by default <see cref="BodyBudget.UsualPatience"/>.</param>
/// <param name="keeper">Hears of each reply sent, to give back what a flood of them took.</param>
public sealed class ReplyBudget(Func<ServerLimits> limits, TimeSpan? patience = null, MemoryKeeper? keeper = null)
{
    private readonly Lock _oneAtATime = new();
    private readonly LinkedList<Waiter> _waiting = [];
    private readonly Dictionary<string, long> _heldByAccount = [];
    private readonly Dictionary<string, long> _heldByAddress = [];
    private long _held;

    public long HeldBytes
    {
        get
        {
            lock (_oneAtATime)
                return _held;
        }
    }

    /// <summary>Calls waiting for room for their replies.</summary>
    public int Waiting
    {
        get
        {
            lock (_oneAtATime)
                return _waiting.Count;
        }
    }

    /// <param name="account">The proven caller, if any: a stranger's reply counts only against its address.</param>
    /// <exception cref="Refusal">A limit stayed spent for longer than the patience.</exception>
    public async Task<ReplyHold> HoldAsync(string? account, string address, long bytes, CancellationToken cancellation)
    {
        var hold = new ReplyHold(this, account, address);
        await WaitForAsync(hold, bytes, cancellation);
        return hold;
    }

    /// <summary>Lets go of what the hold holds, and waits its turn, behind those already waiting, for the next piece.</summary>
    /// <exception cref="Refusal">A limit stayed spent for longer than the patience.</exception>
    internal Task HoldPieceAsync(ReplyHold hold, long bytes, CancellationToken cancellation)
    {
        Resize(hold, 0);
        return WaitForAsync(hold, bytes, cancellation);
    }

    private async Task WaitForAsync(ReplyHold hold, long bytes, CancellationToken cancellation)
    {
        var waiter = new Waiter(hold, bytes);
        LinkedListNode<Waiter> place;
        lock (_oneAtATime)
        {
            place = _waiting.AddLast(waiter);
            GrantWhatFits();
        }

        try
        {
            await waiter.Granted.Task.WaitAsync(patience ?? BodyBudget.UsualPatience, cancellation);
        }
        catch (Exception waitEnded) when (waitEnded is TimeoutException or OperationCanceledException)
        {
            GiveUp(place);
            if (waitEnded is TimeoutException)
                throw Refusal.Busy();
            throw;
        }
    }

    internal void Resize(ReplyHold hold, long bytes)
    {
        lock (_oneAtATime)
        {
            Count(hold, bytes - hold.Bytes);
            GrantWhatFits();
        }
    }

    internal void Release(ReplyHold hold)
    {
        long bytes;
        lock (_oneAtATime)
        {
            bytes = hold.Bytes;
            Count(hold, -bytes);
            GrantWhatFits();
        }

        keeper?.Passed(bytes);
    }

    /// <summary>Granted just as the wait ended, what it was given is let go at once, as is all that the hold held.</summary>
    private void GiveUp(LinkedListNode<Waiter> place)
    {
        lock (_oneAtATime)
        {
            if (place.List is not null)
            {
                _waiting.Remove(place);
                GrantWhatFits();
                return;
            }
        }

        place.Value.Hold.Dispose();
    }

    /// <summary>
    /// Grants, the oldest first, what fits both the whole and its owners' shares. A call kept back by its own account's or
    /// address's share keeps no one else waiting; one kept back by the whole keeps the younger ones waiting too, except
    /// that a large piece kept back keeps back only the younger large ones.
    /// </summary>
    private void GrantWhatFits()
    {
        var now = limits();
        var largeKeptBack = false;
        for (var next = _waiting.First; next is not null;)
        {
            var waiter = next.Value;
            var following = next.Next;
            if (!(waiter.IsLarge && largeKeptBack) && FitsItsShares(waiter, now))
            {
                if (Fits(_held, waiter.Bytes, Room(now.ReplyBytes, waiter)))
                {
                    _waiting.Remove(next);
                    Count(waiter.Hold, waiter.Bytes);
                    waiter.Granted.TrySetResult();
                }
                else if (waiter.IsLarge)
                    largeKeptBack = true;
                else
                    return;
            }

            next = following;
        }
    }

    private bool FitsItsShares(Waiter waiter, ServerLimits now) =>
        (waiter.Hold.Account is not { } account
            || Fits(_heldByAccount.GetValueOrDefault(account), waiter.Bytes, Room(now.AccountReplyBytes, waiter)))
        && Fits(_heldByAddress.GetValueOrDefault(waiter.Hold.Address), waiter.Bytes, Room(now.AddressReplyBytes, waiter));

    /// <summary>What of a limit the waiter may fill: a large reply leaves the last eighth to the usual ones.</summary>
    private static long Room(long limit, Waiter waiter) => waiter.IsLarge ? limit - (limit / 8) : limit;

    /// <summary>A reply always fits alone, however small the limit.</summary>
    private static bool Fits(long held, long bytes, long limit) => held == 0 || held + bytes <= limit;

    private void Count(ReplyHold hold, long bytes)
    {
        hold.Bytes += bytes;
        _held += bytes;
        OwnerTally.Count(_heldByAddress, hold.Address, bytes);
        if (hold.Account is { } account)
            OwnerTally.Count(_heldByAccount, account, bytes);
    }

    private sealed class Waiter(ReplyHold hold, long bytes)
    {
        public ReplyHold Hold { get; } = hold;

        public long Bytes { get; } = bytes;

        public bool IsLarge => Bytes > ReplySize.Usual;

        public TaskCompletionSource Granted { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
