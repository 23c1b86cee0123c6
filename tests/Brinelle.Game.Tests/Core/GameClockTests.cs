/*
 * Checks the game's clock, which is static state, and the ticker that raises events from it.
 * Advancing the rig's clock passes real time, while setting Error on the wrapped device clock
 * shifts only what the device reports. Opening the rig a second time stands for a new start of the
 * game, which reads the stored mark.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Tests.Saving;

namespace Brinelle.Game.Tests.Core;

public sealed class GameClockTests : IDisposable
{
    private readonly SaveRig _rig = new();
    private readonly SettableClock _device;
    private readonly DateTime _start;

    public GameClockTests()
    {
        _device = new SettableClock(_rig.Clock);
        // The settable clock goes into the host before Open, so that the game starts on a clock
        // whose error the tests control.
        _rig.Host = _rig.Host with { Clock = _device };
        _rig.Open();
        _start = GameClock.UtcNow;
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Two minutes really pass in both rows. With the device a day ahead the game counts just those
    /// two; with it a day behind, the game holds at the minute it had already reached.
    /// </summary>
    [Theory]
    [InlineData(24, 2)]
    [InlineData(-24, 1)]
    public void Setting_the_device_clock_neither_hurries_nor_rewinds_the_game(int hours, int minutesPassed)
    {
        _rig.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(_start.AddMinutes(1), GameClock.UtcNow);

        _device.Error = TimeSpan.FromHours(hours);
        _rig.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(_start.AddMinutes(minutesPassed), GameClock.UtcNow);
    }

    /// <summary>
    /// The time away is held between 0 and 48 hours: 100 counts as 48, and a device clock set back
    /// by 5 counts as 0.
    /// </summary>
    [Theory]
    [InlineData(8, 8)]
    [InlineData(100, 48)]
    [InlineData(-5, 0)]
    public void An_offline_start_adds_the_time_away_to_the_last_game_time_up_to_two_days(int hoursAway, int hoursCounted)
    {
        // Game time is put three days ahead of the device, so the result shows that the time away
        // is added to the last game time and not to the device's.
        var serverTime = _start.AddDays(3);
        GameClock.AnchorToServer(serverTime);
        GameClock.Persist();
        _rig.Store.FlushImmediately();

        _device.Error = TimeSpan.FromHours(hoursAway);
        _rig.Open();
        Assert.Equal(serverTime.AddHours(hoursCounted), GameClock.UtcNow);
    }

    [Fact]
    public void A_server_time_holds_even_before_the_stored_mark_but_an_empty_one_is_ignored()
    {
        GameClock.Persist();
        GameClock.AnchorToServer(_start.AddDays(-1));
        // Taking the default value as a time would throw the clock back to the year 1.
        GameClock.AnchorToServer(default);

        Assert.Equal(_start.AddDays(-1), GameClock.UtcNow);
    }

    [Fact]
    public void The_ticker_raises_each_tick_on_time_and_none_when_the_clock_is_set_back()
    {
        _rig.FrameSeconds = 1f;
        var ticker = new SceneObject().Add<DateTimeManager>();
        var (seconds, minutes, hours) = (0, 0, 0);
        ticker.onSecondPassed += () => seconds++;
        ticker.onMinutePassed += () => minutes++;
        ticker.onHourPassed += () => hours++;

        // An hour in frames of one second gives 3600, 60 and 1 ticks. After the clock is set back
        // an hour, two more seconds add a single second tick and no minute or hour, hence 3601.
        _rig.Run(3600f);
        GameClock.AnchorToServer(_start);
        _rig.Run(2f);

        Assert.Equal((3601, 60, 1), (seconds, minutes, hours));
        Assert.Equal(_start.AddHours(1), _rig.Store.Get<DateTime>("LastPlayTime"));
    }

    [Fact]
    public void The_day_tick_comes_a_whole_day_after_the_last_not_at_midnight()
    {
        // Starting at 23:00 puts midnight one hour in, so 23 hours without a tick rule out a tick
        // at midnight.
        GameClock.AnchorToServer(new DateTime(2026, 5, 11, 23, 0, 0));
        var ticker = new SceneObject().Add<DateTimeManager>();
        var days = 0;
        ticker.onDayPassed += () => days++;

        _rig.FrameSeconds = 60f;
        _rig.Run(23 * 3600f);
        Assert.Equal(0, days);
        _rig.Run(3600f);
        Assert.Equal(1, days);
    }

    [Fact]
    public void The_time_a_sleeping_device_lay_still_counts_once_the_game_resumes()
    {
        GameClock.Persist();

        // Asleep, the device clock moves on and the monotonic timer does not.
        _device.Error = TimeSpan.FromHours(3);
        Assert.Equal(_start, GameClock.UtcNow);

        // Until this call the game stands still; it then takes in the three hours by which the
        // device clock has moved on.
        GameClock.ResumeFromSuspend();
        Assert.Equal(_start.AddHours(3), GameClock.UtcNow);
    }

    /// <summary>
    /// 11 May 2026 is a Monday, so that week expires on its own first day, while the 13th and 17th
    /// wait for the 18th. At 15:00 the six-hour period began at 12:00, and the seed is the hash of
    /// that moment's ticks.
    /// </summary>
    [Theory]
    [InlineData(11, 11, 11)]
    [InlineData(13, 11, 18)]
    [InlineData(17, 11, 18)]
    public void Weeks_run_from_Monday(int dayInMay, int weekStart, int weekExpiry)
    {
        GameClock.AnchorToServer(new DateTime(2026, 5, dayInMay, 15, 0, 0));

        Assert.Equal(new DateTime(2026, 5, weekStart), DateTimeManager.GetStartDateOfThisWeek());
        Assert.Equal(new DateTime(2026, 5, weekExpiry), DateTimeManager.GetThisWeekExpiryDate());
        Assert.Equal(new DateTime(2026, 5, dayInMay, 12, 0, 0).Ticks.GetHashCode(), new DateTimeManager().GetTimeSeed(6f));
    }
}
