namespace Brinelle.Server.Tests.Routing;

public sealed class BodyBudgetTests
{
    [Fact]
    public async Task Bodies_past_the_budget_wait_their_turn_in_order()
    {
        var budget = new BodyBudget(() => 10);
        var first = await budget.ReserveAsync(6, default);
        var second = budget.ReserveAsync(6, default);
        var small = budget.ReserveAsync(1, default);
        Assert.False(second.IsCompleted || small.IsCompleted);

        first.Dispose();
        using (await second)
        using (await small)
            Assert.Equal(7, budget.HeldBytes);

        using (await budget.ReserveAsync(100, default))
            Assert.Equal(10, budget.HeldBytes);
        Assert.Equal(0, budget.HeldBytes);
    }

    [Fact]
    public async Task A_body_kept_waiting_too_long_is_refused_as_busy_and_holds_nothing()
    {
        var budget = new BodyBudget(() => 10, TimeSpan.FromMilliseconds(50));
        using var all = await budget.ReserveAsync(10, default);

        var refusal = await Assert.ThrowsAsync<Refusal>(() => budget.ReserveAsync(1, default));
        Assert.Equal(HttpStatusCode.ServiceUnavailable, refusal.Status);
        Assert.Equal(10, budget.HeldBytes);
    }
}
