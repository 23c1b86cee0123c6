namespace Brinelle.Game.Core;

// Seeds and expiry dates of content that changes by the day, the week or a number of hours. Weeks start on Monday.
public sealed partial class DateTimeManager
{
    private const int DaysInWeek = 7;

    private static DateTime Today => GameClock.Now.Date;

    public static DateTime GetStartDateOfThisWeek() => GameCalendar.MondayOf(Today);

    public static DateTime GetTodayExpiryDate() => Today.AddDays(1);

    /// <summary>The coming Monday; on a Monday that is today.</summary>
    public static DateTime GetThisWeekExpiryDate() => GameCalendar.ComingMonday(Today);

    public static DateTime GetNextWeekExpiryDate() => GetThisWeekExpiryDate().AddDays(DaysInWeek);

    public int GetPreviousWeekSeed() => GameCalendar.SeedOf(GetStartDateOfThisWeek().AddDays(-DaysInWeek));

    /// <summary>The seed of the current period, with periods counted from New Year.</summary>
    [NamedSurface]
    public int GetTimeSeed(float resetTimeInHours) =>
        GameCalendar.SeedOf(GameCalendar.PeriodStart(GameClock.Now, resetTimeInHours));
}
