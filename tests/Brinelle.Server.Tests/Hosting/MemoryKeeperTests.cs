using Microsoft.Extensions.Time.Testing;

namespace Brinelle.Server.Tests.Hosting;

public sealed class MemoryKeeperTests
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    private readonly FakeTimeProvider _clock = new();
    private int _givenBack;

    [Fact]
    public void Memory_is_given_back_once_a_flood_has_passed_and_the_server_has_been_quiet_a_moment()
    {
        var keeper = new MemoryKeeper(_clock, () => Interlocked.Increment(ref _givenBack));

        keeper.Passed(MemoryKeeper.FloodBytes - 1);
        _clock.Advance(MemoryKeeper.Quiet * 10);
        AssertGivenBack(0);

        keeper.Passed(1);
        _clock.Advance(MemoryKeeper.Quiet - Second);
        foreach (var _ in Enumerable.Range(0, 5))
        {
            // Still flooding: each byte that passes puts the moment off.
            keeper.Passed(MemoryKeeper.FloodBytes);
            _clock.Advance(Second);
            AssertGivenBack(0);
        }

        _clock.Advance(MemoryKeeper.Quiet);
        AssertGivenBack(1);

        // The next flood counts from nothing.
        keeper.Passed(MemoryKeeper.FloodBytes / 2);
        _clock.Advance(MemoryKeeper.Quiet * 10);
        AssertGivenBack(1);
        keeper.Passed(MemoryKeeper.FloodBytes / 2);
        _clock.Advance(MemoryKeeper.Quiet);
        AssertGivenBack(2);
    }

    /// <summary>The wait's end runs on the thread pool, a moment after the clock is moved on.</summary>
    private void AssertGivenBack(int times)
    {
        SpinWait.SpinUntil(() => Volatile.Read(ref _givenBack) >= times, TimeSpan.FromSeconds(5));
        Thread.Sleep(50);
        Assert.Equal(times, Volatile.Read(ref _givenBack));
    }
}
