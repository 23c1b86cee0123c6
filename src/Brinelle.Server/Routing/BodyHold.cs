namespace Brinelle.Server.Routing;

/// <summary>
/// What one body holds of the <see cref="BodyBudget"/>, as it arrives. Disposing lets go of all of it.
/// </summary>
public sealed class BodyHold : IDisposable
{
    private readonly BodyBudget _budget;

    internal BodyHold(BodyBudget budget, long number, string? account, string address)
    {
        _budget = budget;
        Number = number;
        Account = account;
        Address = address;
    }

    /// <summary>Changed only by the budget, under its lock.</summary>
    public long Bytes { get; internal set; }

    /// <summary>The order in which the bodies came.</summary>
    internal long Number { get; }

    internal string? Account { get; }

    internal string Address { get; }

    /// <inheritdoc cref="BodyBudget.GrowAsync"/>
    public Task GrowAsync(long bytes, CancellationToken cancellation) =>
        bytes > 0 ? _budget.GrowAsync(this, bytes, cancellation) : Task.CompletedTask;

    public void Dispose() => _budget.Release(this);
}
