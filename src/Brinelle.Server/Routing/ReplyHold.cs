namespace Brinelle.Server.Routing;

/// <summary>What one reply holds of the <see cref="ReplyBudget"/> until it is sent. Disposing lets go of all of it.</summary>
public sealed class ReplyHold : IDisposable
{
    private readonly ReplyBudget _budget;

    internal ReplyHold(ReplyBudget budget, string? account, string address)
    {
        _budget = budget;
        Account = account;
        Address = address;
    }

    /// <summary>Changed only by the budget, under its lock.</summary>
    public long Bytes { get; internal set; }

    internal string? Account { get; }

    internal string Address { get; }

    /// <summary>Holds what the reply turned out to hold, without waiting: it holds that already.</summary>
    public void Resize(long bytes) => _budget.Resize(this, bytes);

    /// <summary>
    /// For a reply written a piece at a time: lets go of what it holds, then waits its turn to hold the next piece before
    /// that is read, as a new call would.
    /// </summary>
    /// <exception cref="Refusal">A limit stayed spent for longer than the patience.</exception>
    public Task HoldPieceAsync(long bytes, CancellationToken cancellation) =>
        _budget.HoldPieceAsync(this, bytes, cancellation);

    public void Dispose() => _budget.Release(this);
}
