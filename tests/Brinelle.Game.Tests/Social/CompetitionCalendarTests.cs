/*
 * Checks how a competition's phase, time left and tallying follow from its terms and a given
 * moment. Terms builds a competition from minutes after a fixed start and At turns such a minute
 * into local time, so the rows can be read as a timeline. The moment is passed in, and no game or
 * clock is needed.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Social;

namespace Brinelle.Game.Tests.Social;

public sealed class CompetitionCalendarTests
{
    // Starts at minute 0, ends at minute 60, shows its results until minute 120.
    private const long Start = 1_767_000_000_000;
    private const long Minute = 60_000;

    /// <summary>
    /// A results limit of 0 minutes is written as a bare 0 and not as the start time; the calendar
    /// reads it as results without an end.
    /// </summary>
    private static CompetitionConfigDTO Terms(string? id = "reef", long resultsUntilMinute = 120) => new()
    {
        id = id,
        startsAtEpochMillis = Start,
        endsAtEpochMillis = Start + (60 * Minute),
        resultsVisibleUntilEpochMillis = resultsUntilMinute > 0 ? Start + (resultsUntilMinute * Minute) : 0,
    };

    /// <summary>
    /// Takes fractions, so 59.5 is half a minute before the end.
    /// </summary>
    private static DateTime At(double minute) => EpochTime.ToLocal(Start + (long)(minute * Minute));

    /// <summary>
    /// Each phase includes its first moment and excludes its last: minute 60 is already Results and
    /// minute 120 is None. The time left runs to the end of the current phase, or to the start
    /// while upcoming. It is zero for results without an end, and a null or empty id gives None at
    /// a minute that would otherwise be active.
    /// </summary>
    [Theory]
    [InlineData("reef", 120, -1, CompetitionPhase.Upcoming, 1)]
    [InlineData("reef", 120, 0, CompetitionPhase.Active, 60)]
    [InlineData("reef", 120, 59.5, CompetitionPhase.Active, 0.5)]
    [InlineData("reef", 120, 60, CompetitionPhase.Results, 60)]
    [InlineData("reef", 120, 119, CompetitionPhase.Results, 1)]
    [InlineData("reef", 120, 120, CompetitionPhase.None, 0)]
    [InlineData("reef", 0, 100_000, CompetitionPhase.Results, 0)]
    [InlineData("", 120, 30, CompetitionPhase.None, 0)]
    [InlineData(null, 120, 30, CompetitionPhase.None, 0)]
    public void The_phase_and_the_time_left_follow_the_clock(
        string? id, long resultsUntilMinute, double minute, CompetitionPhase phase, double minutesLeft)
    {
        var terms = Terms(id, resultsUntilMinute);

        Assert.Equal(phase, CompetitionCalendar.PhaseAt(terms, At(minute)));
        Assert.Equal(TimeSpan.FromMinutes(minutesLeft), CompetitionCalendar.TimeRemaining(terms, phase, At(minute)));
    }

    [Fact]
    public void Without_terms_there_is_no_phase_and_no_time_left()
    {
        Assert.Equal(CompetitionPhase.None, CompetitionCalendar.PhaseAt(null, At(30)));
        Assert.Equal(TimeSpan.Zero, CompetitionCalendar.TimeRemaining(null, CompetitionPhase.Active, At(30)));
    }

    /// <summary>
    /// The competition ends at minute 60, so tallying lasts up to but not including minute 90.
    /// Final results end it at once, and it does not occur in the active phase or without terms.
    /// </summary>
    [Theory]
    [InlineData(CompetitionPhase.Results, false, 60, true)]
    [InlineData(CompetitionPhase.Results, false, 89.9, true)]
    [InlineData(CompetitionPhase.Results, false, 90, false)]
    [InlineData(CompetitionPhase.Results, true, 61, false)]
    [InlineData(CompetitionPhase.Active, false, 30, false)]
    public void Results_count_as_tallying_for_half_an_hour_unless_final(
        CompetitionPhase phase, bool resultsFinal, double minute, bool tallying)
    {
        Assert.Equal(tallying, CompetitionCalendar.IsTallying(Terms(), phase, resultsFinal, At(minute)));
        Assert.False(CompetitionCalendar.IsTallying(null, phase, resultsFinal, At(minute)));
    }
}
