/*
 * Tests how BodyBudget shares out the memory for request bodies among accounts, addresses and
 * callers without an account. A caller opens a hold, grows it by the bytes it needs, and gives
 * them all back by disposing it; a growth that does not fit stays an unfinished task until others
 * give back enough. The tests start growths in a chosen order and then look at which tasks are
 * complete and at HeldBytes. They look without awaiting first, so room that is free must be
 * granted before GrowAsync returns.
 */
using Brinelle.Server.Configuration;

namespace Brinelle.Server.Tests.Routing;

public sealed class BodyBudgetTests
{
    private const long Megabyte = 1024 * 1024;

    /// <summary>
    /// An account may hold 2 MB and an address 4 MB of the 10 MB in all, so each limit can be
    /// reached while the wider one still has room.
    /// </summary>
    private static readonly ServerLimits Small =
        new() { RequestMegabytes = 10, AccountRequestMegabytes = 2, AddressRequestMegabytes = 4 };

    private readonly BodyBudget _budget = new(() => Small);

    [Fact]
    public async Task Bodies_past_the_budget_wait_their_turn_the_oldest_first()
    {
        var budget = new BodyBudget(() => new ServerLimits { RequestMegabytes = 10 });
        using var first = budget.Open("Ada", "203.0.113.1");
        using var second = budget.Open("Bo", "203.0.113.2");
        using var third = budget.Open("Cy", "203.0.113.3");
        await first.GrowAsync(8 * Megabyte, default);
        // 8 + 5 passes 10, so this waits. Once the first body is gone, 5 + 1 = 6 fits and both
        // waiting bodies get in.
        var secondsTurn = second.GrowAsync(5 * Megabyte, default);

        // The younger body would fit, but waits behind the older one.
        var thirdsTurn = third.GrowAsync(Megabyte, default);
        Assert.False(secondsTurn.IsCompleted || thirdsTurn.IsCompleted);

        first.Dispose();
        await Task.WhenAll(secondsTurn, thirdsTurn);
        Assert.Equal(6 * Megabyte, budget.HeldBytes);
        second.Dispose();

        // A body larger than the whole budget waits until it has the whole of it.
        third.Dispose();
        using (var large = budget.Open("Di", "203.0.113.4"))
        {
            await large.GrowAsync(20 * Megabyte, default);
            Assert.Equal(20 * Megabyte, budget.HeldBytes);
        }

        Assert.Equal(0, budget.HeldBytes);
    }

    [Fact]
    public async Task An_account_or_an_address_past_its_share_waits_and_keeps_no_one_else_waiting()
    {
        using var adasFirst = await Holding(2, "Ada", "203.0.113.1");
        using var adasSecond = _budget.Open("Ada", "203.0.113.1");
        var adasTurn = adasSecond.GrowAsync(Megabyte, default);
        // Bo gets in although Ada's older request waits at the same address, since hers is held up
        // by her own share. His 2 MB fill the address's 4, which is what stops the stranger.
        using var bos = await Holding(2, "Bo", "203.0.113.1");
        using var stranger = _budget.Open(null, "203.0.113.1");
        var strangersTurn = stranger.GrowAsync(Megabyte, default);

        // Another address gets in at once, past both of those waiting.
        using (await Holding(4, "Cy", "198.51.100.9"))
            Assert.False(adasTurn.IsCompleted || strangersTurn.IsCompleted);

        // What Bo gives back is the address's again, and goes to the stranger; Ada still has her share.
        bos.Dispose();
        await strangersTurn;
        Assert.False(adasTurn.IsCompleted);
        adasFirst.Dispose();
        await adasTurn;
        // One megabyte each for Ada's second body and the stranger.
        Assert.Equal(2 * Megabyte, _budget.HeldBytes);
    }

    [Fact]
    public async Task Strangers_hold_only_a_little_of_their_address_and_of_the_whole_and_keep_no_player_waiting()
    {
        var budget = new BodyBudget(() => Small with { StrangerRequestMegabytes = 2, AddressStrangerRequestMegabytes = 1 });
        var near = Enumerable.Range(0, 8).Select(_ => budget.Open(null, "203.0.113.1")).ToList();
        var far = Enumerable.Range(0, 8).Select(number => budget.Open(null, $"198.51.100.{number}")).ToList();
        using var leaving = new CancellationTokenSource();
        // Each asks for half a megabyte, those near first, so the place in this list is also the
        // age of the request.
        var strangersTurns = near.Concat(far).Select(stranger => stranger.GrowAsync(Megabyte / 2, leaving.Token)).ToList();

        // Two fill the strangers' part of their address, and two from elsewhere the rest of what strangers may hold.
        Assert.Equal([2, 2], [strangersTurns[..8].Count(Granted), strangersTurns[8..].Count(Granted)]);
        using var ada = budget.Open("Ada", "203.0.113.1");
        using var bo = budget.Open("Bo", "203.0.113.1");
        // The strangers' 1 MB, Ada's 2 and Bo's 1 come to exactly the 4 MB of the address, so both
        // players get in while strangers wait.
        await Task.WhenAll(ada.GrowAsync(2 * Megabyte, default), bo.GrowAsync(Megabyte, default));

        // What a stranger gives back goes to the oldest stranger that fits.
        near[0].Dispose();
        await strangersTurns[2];
        // The count includes the stranger that has already left, as its task stays complete.
        // HeldBytes is unchanged by the exchange: 2 MB of strangers and 3 of players.
        Assert.Equal(3, strangersTurns[..8].Count(Granted));
        Assert.Equal(5 * Megabyte, budget.HeldBytes);
        // Ends the turns still waiting before the holds are given back; what remains is Ada's 2 MB
        // and Bo's 1.
        await leaving.CancelAsync();
        near.Concat(far).ToList().ForEach(stranger => stranger.Dispose());
        Assert.Equal(3 * Megabyte, budget.HeldBytes);
    }

    [Fact]
    public async Task Bodies_that_all_wait_for_more_let_the_oldest_go_on_past_the_budget()
    {
        var budget = new BodyBudget(() => new ServerLimits { RequestMegabytes = 10 });
        var holds = new List<BodyHold>();
        foreach (var number in Enumerable.Range(0, 3))
        {
            holds.Add(budget.Open($"Player {number}", $"203.0.113.{number}"));
            await holds[^1].GrowAsync(3 * Megabyte, default);
        }

        var oldest = holds[0].GrowAsync(3 * Megabyte, default);
        var middle = holds[1].GrowAsync(3 * Megabyte, default);
        Assert.False(oldest.IsCompleted || middle.IsCompleted);

        // Until now the youngest could still have finished and made room. With this call all three
        // wait, so the oldest is let through to 12 MB and then to 15, or none would ever finish.
        var youngest = holds[2].GrowAsync(3 * Megabyte, default);
        await oldest;
        await holds[0].GrowAsync(3 * Megabyte, default);
        Assert.Equal(15 * Megabyte, budget.HeldBytes);
        Assert.False(middle.IsCompleted || youngest.IsCompleted);

        // Giving back 9 of 15 MB leaves 6. The middle body's 3 more fit, but the youngest's would
        // make 12, so it waits for the next to leave.
        holds[0].Dispose();
        await middle;
        Assert.False(youngest.IsCompleted);
        holds[1].Dispose();
        await youngest;
        holds[2].Dispose();
        Assert.Equal(0, budget.HeldBytes);
    }

    [Fact]
    public async Task A_body_kept_waiting_too_long_is_refused_as_busy()
    {
        var budget = new BodyBudget(() => Small, TimeSpan.FromMilliseconds(50));
        using var all = budget.Open("Ada", "203.0.113.1");
        await all.GrowAsync(10 * Megabyte, default);
        using var late = budget.Open("Bo", "203.0.113.2");

        // A single byte is too much while the budget is full. After the 50 ms wait the refusal
        // must leave nothing counted, so disposing the other hold brings the total to zero.
        var refusal = await Assert.ThrowsAsync<Refusal>(() => late.GrowAsync(1, default));
        Assert.Equal(HttpStatusCode.ServiceUnavailable, refusal.Status);
        Assert.Equal(10 * Megabyte, budget.HeldBytes);
        all.Dispose();
        Assert.Equal(0, budget.HeldBytes);
    }

    /// <summary>
    /// A cancelled or failed turn is complete too, but does not count as granted.
    /// </summary>
    private static bool Granted(Task turn) => turn.IsCompletedSuccessfully;

    /// <summary>
    /// Waits until the bytes are granted, so use it only where they fit at once, or the test hangs.
    /// The caller must dispose the hold.
    /// </summary>
    private async Task<BodyHold> Holding(long megabytes, string? account, string address)
    {
        var hold = _budget.Open(account, address);
        await hold.GrowAsync(megabytes * Megabyte, default);
        return hold;
    }
}
