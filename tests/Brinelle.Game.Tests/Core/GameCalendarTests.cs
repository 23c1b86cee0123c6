/*
 * Fixes the arithmetic of weeks and of periods of some hours with worked dates, parsed under the
 * invariant culture so that the machine's settings play no part.
 */
using Brinelle.Game.Core;

namespace Brinelle.Game.Tests.Core;

public sealed class GameCalendarTests
{
    /// <summary>
    /// A Monday is its own coming Monday. The week number is the year of the Monday times 1000 plus
    /// its day of the year: 1 January 2025 belongs to Monday 30 December 2024, day 365, hence
    /// 2024365.
    /// </summary>
    [Theory]
    [InlineData("2025-03-03", "2025-03-03", "2025-03-03", 2025_062)]
    [InlineData("2025-03-06 23:59", "2025-03-03", "2025-03-10", 2025_062)]
    [InlineData("2025-03-09", "2025-03-03", "2025-03-10", 2025_062)]
    [InlineData("2025-03-02", "2025-02-24", "2025-03-03", 2025_055)]
    [InlineData("2025-01-01", "2024-12-30", "2025-01-06", 2024_365)]
    [InlineData("2024-03-01", "2024-02-26", "2024-03-04", 2024_057)]
    public void Weeks_run_from_monday_and_are_numbered_by_their_monday(string day, string monday, string coming, int week)
    {
        var date = DateTime.Parse(day, CultureInfo.InvariantCulture);

        Assert.Equal(DateTime.Parse(monday, CultureInfo.InvariantCulture), GameCalendar.MondayOf(date));
        Assert.Equal(DateTime.Parse(coming, CultureInfo.InvariantCulture), GameCalendar.ComingMonday(date));
        Assert.Equal(week, GameCalendar.WeekNumberOf(date));
    }

    /// <summary>
    /// Periods count from midnight on 1 January and the boundary opens the new one: 02:15 holds one
    /// whole period of 1.5 hours, so its period starts at 01:30.
    /// </summary>
    [Theory]
    [InlineData("2026-01-01 05:59", 6f, "2026-01-01 00:00")]
    [InlineData("2026-01-01 06:00", 6f, "2026-01-01 06:00")]
    [InlineData("2026-02-03 13:30", 24f, "2026-02-03 00:00")]
    [InlineData("2026-01-01 02:15", 1.5f, "2026-01-01 01:30")]
    public void A_period_starts_at_a_whole_number_of_periods_after_new_year(string now, float hours, string start) =>
        Assert.Equal(
            DateTime.Parse(start, CultureInfo.InvariantCulture),
            GameCalendar.PeriodStart(DateTime.Parse(now, CultureInfo.InvariantCulture), hours));
}
