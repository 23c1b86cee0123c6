namespace Brinelle.Server.Routing;

/// <summary>
/// What the bodies of all calls in progress may hold together. A call whose body would pass it waits, in the order the
/// calls came, until others are done; one that has waited too long is refused as busy, and may try again.
/// </summary>
/// <param name="limitBytes">Read at each call, so that a change of the settings takes effect at once.</param>
/// <param name="patience">How long a call may wait; by default <see cref="UsualPatience"/>.</param>
/// <param name="keeper">Hears of each body done with, to give back what a flood of them took.</param>
public sealed class BodyBudget(Func<long> limitBytes, TimeSpan? patience = null, MemoryKeeper? keeper = null)
{
    /// <summary>Long enough for a queue of the largest bodies to drain, short of the game's own patience.</summary>
    public static readonly TimeSpan UsualPatience = TimeSpan.FromSeconds(10);

    private static readonly IDisposable Nothing = new Reservation(null, 0);

    private readonly Lock _oneAtATime = new();
    private readonly LinkedList<Waiter> _waiting = [];
    private long _held;

    public long HeldBytes
    {
        get
        {
            lock (_oneAtATime)
                return _held;
        }
    }

    /// <summary>Holds <paramref name="bytes"/> of the budget until the result is disposed.</summary>
    /// <exception cref="Refusal">The budget stayed spent for longer than the patience.</exception>
    public async Task<IDisposable> ReserveAsync(long bytes, CancellationToken cancellation)
    {
        if (bytes <= 0)
            return Nothing;

        LinkedListNode<Waiter> place;
        lock (_oneAtATime)
        {
            // A body larger than the whole budget waits until it has the whole of it.
            bytes = Math.Min(bytes, limitBytes());
            if (_waiting.Count == 0 && _held + bytes <= limitBytes())
            {
                _held += bytes;
                return new Reservation(this, bytes);
            }

            place = _waiting.AddLast(new Waiter(bytes));
        }

        try
        {
            await place.Value.Granted.Task.WaitAsync(patience ?? UsualPatience, cancellation);
            return new Reservation(this, bytes);
        }
        catch (Exception waitEnded) when (waitEnded is TimeoutException or OperationCanceledException)
        {
            GiveUp(place);
            if (waitEnded is TimeoutException)
                throw Refusal.Busy();
            throw;
        }
    }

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

        // It was granted just as the wait ended.
        Release(place.Value.Bytes);
    }

    private void Release(long bytes)
    {
        lock (_oneAtATime)
        {
            _held -= bytes;
            GrantWhatFits();
        }

        keeper?.Passed(bytes);
    }

    private void GrantWhatFits()
    {
        while (_waiting.First is { } next && _held + next.Value.Bytes <= limitBytes())
        {
            _waiting.RemoveFirst();
            _held += next.Value.Bytes;
            next.Value.Granted.TrySetResult();
        }
    }

    private sealed record Waiter(long Bytes)
    {
        public TaskCompletionSource Granted { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    private sealed class Reservation(BodyBudget? budget, long bytes) : IDisposable
    {
        private bool _isReleased;

        public void Dispose()
        {
            if (_isReleased)
                return;

            _isReleased = true;
            budget?.Release(bytes);
        }
    }
}
