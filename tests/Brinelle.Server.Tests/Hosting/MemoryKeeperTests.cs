using Microsoft.Extensions.Time.Testing;

namespace Brinelle.Server.Tests.Hosting;

public sealed class MemoryKeeperTests
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    private readonly WatchedClock _clock = new();
    private int _givenBack;

    [Fact]
    public void Memory_is_given_back_once_a_flood_has_passed_and_the_server_has_been_quiet_a_moment()
    {
        var keeper = new MemoryKeeper(_clock, GiveBack);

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

    private void GiveBack()
    {
        Interlocked.Increment(ref _givenBack);
        _clock.Answered();
    }

    /// <summary>
    /// The end of a wait is answered on the thread pool, a moment after the clock is moved on: by a wait for the rest of
    /// the quiet, or by giving the memory back. Once it has been, nothing more happens until the clock moves again.
    /// </summary>
    private void AssertGivenBack(int times)
    {
        Assert.True(SpinWait.SpinUntil(() => !_clock.IsAnswerDue, TimeSpan.FromMinutes(1)), "the keeper never answered");
        Assert.Equal(times, Volatile.Read(ref _givenBack));
    }

    /// <summary>A clock moved by hand that knows whether the end of a wait on it is still to be answered.</summary>
    private sealed class WatchedClock : TimeProvider
    {
        private readonly FakeTimeProvider _time = new();
        private int _answerDue;

        public bool IsAnswerDue => Volatile.Read(ref _answerDue) > 0;

        public override long TimestampFrequency => _time.TimestampFrequency;

        public override TimeZoneInfo LocalTimeZone => _time.LocalTimeZone;

        public void Advance(TimeSpan time) => _time.Advance(time);

        public void Answered() => Volatile.Write(ref _answerDue, 0);

        public override DateTimeOffset GetUtcNow() => _time.GetUtcNow();

        public override long GetTimestamp() => _time.GetTimestamp();

        /// <summary>A new wait answers the end of the last one.</summary>
        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            Answered();
            return _time.CreateTimer(
                ended =>
                {
                    Volatile.Write(ref _answerDue, 1);
                    callback(ended);
                },
                state,
                dueTime,
                period);
        }
    }
}
