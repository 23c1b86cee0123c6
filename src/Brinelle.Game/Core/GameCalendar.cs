namespace Brinelle.Game.Core;

/// <summary>The days, weeks and periods by which content changes. Weeks start on Monday.</summary>
public static class GameCalendar
{
    private const int DaysInWeek = 7;

    /// <summary>The Monday of the day's week; on a Sunday that is six days before.</summary>
    public static DateTime MondayOf(DateTime day) =>
        day.Date.AddDays(-((day.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek));

    /// <summary>The coming Monday; on a Monday that is the day itself.</summary>
    public static DateTime ComingMonday(DateTime day) =>
        day.Date.AddDays((DayOfWeek.Monday - day.DayOfWeek + DaysInWeek) % DaysInWeek);

    /// <summary>The start of the period of <paramref name="hours"/> that holds the moment, counting from New Year.</summary>
    public static DateTime PeriodStart(DateTime now, float hours)
    {
        var newYear = new DateTime(now.Year, 1, 1);
        var periods = (int)((now - newYear).TotalHours / hours);
        return newYear.AddHours(periods * (double)hours);
    }

    /// <summary>A seed made of a moment's ticks.</summary>
    public static int SeedOf(DateTime time) => unchecked((int)time.Ticks ^ (int)(time.Ticks >> 32));

    /// <summary>The year and the day of the year of the week's Monday, as in 2025062.</summary>
    public static int WeekNumberOf(DateTime day)
    {
        var monday = MondayOf(day);
        return monday.Year * 1000 + monday.DayOfYear;
    }
}
