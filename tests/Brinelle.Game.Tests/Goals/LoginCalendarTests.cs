/*
 * Checks the date and index arithmetic of the login calendar on fixed times, so the real clock
 * plays no part.
 */
using Brinelle.Game.Goals;

namespace Brinelle.Game.Tests.Goals;

public sealed class LoginCalendarTests
{
    /// <summary>
    /// A midnight, so that added hours read as times of day.
    /// </summary>
    private static readonly DateTime Today = new(2026, 5, 11);

    // Hours from today's midnight; the game starts at nine.
    [Theory]
    [InlineData(-15.0, -15.0)]
    [InlineData(7.0, 7.0)]
    [InlineData(15.0, 0.0)]
    [InlineData(720.0, 0.0)]
    public void A_claim_saved_in_the_future_counts_as_made_today(double savedHours, double lastHours) => Assert.Equal(
        Today.AddHours(lastHours), LoginCalendar.LastClaim(Today.AddHours(savedHours), Today.AddHours(9)));

    /// <summary>
    /// Dates are compared, not hours: seven days back at 22:00 is only six days and two hours ago,
    /// yet counts as one week. A first start in the future gives week 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    [InlineData(20, 2)]
    [InlineData(-3, 0)]
    public void The_set_is_the_number_of_whole_weeks_since_the_first_start(int daysSinceFirst, int week) =>
        Assert.Equal(week, LoginCalendar.WeekIndex(Today.AddDays(-daysSinceFirst).AddHours(22), Today));

    /// <summary>
    /// A claim at 23:00 yesterday gives way an hour later, while an unclaimed reward stays.
    /// </summary>
    [Theory]
    [InlineData(-1, true, true)]
    [InlineData(-3, true, true)]
    [InlineData(0, true, false)]
    [InlineData(-1, false, false)]
    public void A_claimed_reward_gives_way_at_a_start_on_a_later_day(int claimDays, bool claimed, bool movesOn) =>
        Assert.Equal(movesOn, LoginCalendar.MovesOn(Today.AddDays(claimDays).AddHours(23), Today, claimed));

    /// <summary>
    /// Index 6 of 7 wraps to 0 and asks for a new set, as does 2 of 3.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 1, false)]
    [InlineData(5, 7, 6, false)]
    [InlineData(6, 7, 0, true)]
    [InlineData(2, 3, 0, true)]
    public void After_the_last_reward_a_new_set_begins(int streak, int rewards, int next, bool newSet) =>
        Assert.Equal((next, newSet), LoginCalendar.Next(streak, rewards));

    /// <summary>
    /// The range is 0 to rewards - 1, but an empty set gives 0, not -1.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 3)]
    [InlineData(9, 7, 6)]
    [InlineData(-2, 7, 0)]
    [InlineData(4, 0, 0)]
    public void A_saved_streak_is_kept_within_its_set(int saved, int rewards, int streak) =>
        Assert.Equal(streak, LoginCalendar.Streak(saved, rewards));
}
