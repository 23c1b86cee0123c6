namespace Brinelle.Server.Routing;

/// <summary>
/// What the bodies of all calls in progress may hold together, and each account and each address of it. A body holds
/// little more than it has sent, and asks for more as more comes; one that would pass a limit waits, the oldest body
/// first, until others are done. One that has waited too long is refused as busy, and may try again.
/// </summary>
/// <remarks>
/// Callers without an account cost nothing to be, so together they hold only a small part of the whole and of each
/// address's share: the rest is the players' own, and no crowd of strangers keeps a save waiting.
/// </remarks>
/// <remarks>
/// Bodies that have each sent a part could fill the budget and wait on one another for good. When every body that holds
/// a part waits for more, the oldest of them goes on past the whole, and the others wait for it to finish.
/// </remarks>
/// <param name="limits">Read at each step, so that a change of the settings takes effect at once.</param>
/// <param name="patience">How long a body may wait; by default <see cref="UsualPatience"/>.</param>
/// <param name="keeper">Hears of each body done with, to give back what a flood of them took.</param>
public sealed class BodyBudget(Func<ServerLimits> limits, TimeSpan? patience = null, MemoryKeeper? keeper = null)
{
    /// <summary>Long enough for a queue of the largest bodies to drain, short of the game's own patience.</summary>
    public static readonly TimeSpan UsualPatience = TimeSpan.FromSeconds(10);

    private readonly Lock _oneAtATime = new();

    // The oldest body first: a body asks for more as it arrives, and the one that came first should finish first.
    private readonly LinkedList<Waiter> _waiting = [];
    private readonly Dictionary<string, long> _heldByAccount = [];
    private readonly Dictionary<string, long> _heldByAddress = [];
    private readonly Dictionary<string, long> _heldByStrangersOf = [];
    private long _held;
    private long _heldByStrangers;
    private long _opened;
    private int _holding;
    private int _holdingAndWaiting;

    public long HeldBytes
    {
        get
        {
            lock (_oneAtATime)
                return _held;
        }
    }

    /// <summary>
    /// While every body that holds a part is waiting for more, none can finish: the oldest is then given what it asks for
    /// past the whole, so that the whole is passed by at most the rest of one body.
    /// </summary>
    private bool NoneCanFinish => _holdingAndWaiting == _holding;

    /// <summary>A hold of nothing yet, for one body.</summary>
    /// <param name="account">The proven caller, if any: a stranger's body counts against its address and the strangers'.</param>
    public BodyHold Open(string? account, string address) => new(this, Interlocked.Increment(ref _opened), account, address);

    /// <summary>Holds <paramref name="bytes"/> more for <paramref name="hold"/>.</summary>
    /// <exception cref="Refusal">A limit stayed spent for longer than the patience.</exception>
    internal async Task GrowAsync(BodyHold hold, long bytes, CancellationToken cancellation)
    {
        LinkedListNode<Waiter> place;
        lock (_oneAtATime)
        {
            // Granted at once, the wait below ends at once too.
            place = Enqueue(new Waiter(hold, bytes));
            GrantWhatFits();
        }

        try
        {
            await place.Value.Granted.Task.WaitAsync(patience ?? UsualPatience, cancellation);
        }
        catch (Exception waitEnded) when (waitEnded is TimeoutException or OperationCanceledException)
        {
            GiveUp(place);
            if (waitEnded is TimeoutException)
                throw Refusal.Busy();
            throw;
        }
    }

    /// <summary>Lets go of all that <paramref name="hold"/> holds.</summary>
    internal void Release(BodyHold hold)
    {
        long bytes;
        lock (_oneAtATime)
        {
            bytes = Drop(hold);
            GrantWhatFits();
        }

        keeper?.Passed(bytes);
    }

    private LinkedListNode<Waiter> Enqueue(Waiter waiter)
    {
        if (waiter.Holds)
            _holdingAndWaiting++;

        var before = _waiting.Last;
        while (before is not null && before.Value.Hold.Number > waiter.Hold.Number)
            before = before.Previous;
        return before is null ? _waiting.AddFirst(waiter) : _waiting.AddAfter(before, waiter);
    }

    private void Dequeue(LinkedListNode<Waiter> place)
    {
        _waiting.Remove(place);
        if (place.Value.Holds)
            _holdingAndWaiting--;
    }

    private void GiveUp(LinkedListNode<Waiter> place)
    {
        // Granted just as the wait ended, what it was given stays with the hold until that is let go.
        lock (_oneAtATime)
        {
            if (place.List is null)
                return;

            Dequeue(place);
            GrantWhatFits();
        }
    }

    /// <summary>
    /// Grants, the oldest first, what fits both the whole and its owners' shares. A body kept back by its own account's
    /// or address's share keeps no one else waiting; one kept back by the whole keeps the younger ones waiting too.
    /// </summary>
    private void GrantWhatFits()
    {
        var now = limits();
        for (var next = _waiting.First; next is not null;)
        {
            var waiter = next.Value;
            if (!FitsItsShares(waiter, now))
            {
                next = next.Next;
                continue;
            }

            if (!Fits(_held, waiter, now.RequestBytes) && !NoneCanFinish)
                return;

            var following = next.Next;
            Dequeue(next);
            Grant(waiter);
            next = following;
        }
    }

    private bool FitsItsShares(Waiter waiter, ServerLimits now)
    {
        var address = waiter.Hold.Address;
        if (!Fits(_heldByAddress.GetValueOrDefault(address), waiter, now.AddressRequestBytes))
            return false;
        if (waiter.Hold.Account is { } account)
            return Fits(_heldByAccount.GetValueOrDefault(account), waiter, now.AccountRequestBytes);

        return Fits(_heldByStrangers, waiter, now.StrangerRequestBytes)
            && Fits(_heldByStrangersOf.GetValueOrDefault(address), waiter, now.AddressStrangerRequestBytes);
    }

    /// <summary>A body always fits alone, however small the limit: it then has all of it, and no more.</summary>
    private static bool Fits(long held, Waiter waiter, long limit) => held + waiter.Bytes <= limit || held == waiter.Hold.Bytes;

    private void Grant(Waiter waiter)
    {
        var hold = waiter.Hold;
        if (hold.Bytes == 0)
            _holding++;

        hold.Bytes += waiter.Bytes;
        _held += waiter.Bytes;
        CountOwners(hold, waiter.Bytes);
        waiter.Granted.TrySetResult();
    }

    /// <returns>What <paramref name="hold"/> held.</returns>
    private long Drop(BodyHold hold)
    {
        var bytes = hold.Bytes;
        if (bytes == 0)
            return 0;

        hold.Bytes = 0;
        _holding--;
        _held -= bytes;
        CountOwners(hold, -bytes);
        return bytes;
    }

    private void CountOwners(BodyHold hold, long bytes)
    {
        OwnerTally.Count(_heldByAddress, hold.Address, bytes);
        if (hold.Account is { } account)
        {
            OwnerTally.Count(_heldByAccount, account, bytes);
            return;
        }

        _heldByStrangers += bytes;
        OwnerTally.Count(_heldByStrangersOf, hold.Address, bytes);
    }

    private sealed class Waiter(BodyHold hold, long bytes)
    {
        public BodyHold Hold { get; } = hold;

        public long Bytes { get; } = bytes;

        /// <summary>Whether its body held a part when it asked for more.</summary>
        public bool Holds { get; } = hold.Bytes > 0;

        public TaskCompletionSource Granted { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
