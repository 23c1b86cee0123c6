namespace Brinelle.Game.Core;

// Seeds and expiry dates of content that changes by the day, the week or a number of hours. Weeks start on Monday.
public sealed partial class DateTimeManager
{
    private const int DaysInWeek = 7;

    private static DateTime Today => GameClock.Now.Date;

    public static DateTime GetStartDateOfThisWeek()
    {
        var today = Today;
        return today.AddDays(-((today.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek));
    }

    public static DateTime GetTodayExpiryDate() => Today.AddDays(1);

    /// <summary>The coming Monday; on a Monday that is today.</summary>
    public static DateTime GetThisWeekExpiryDate()
    {
        var today = Today;
        return today.AddDays((DayOfWeek.Monday - today.DayOfWeek + DaysInWeek) % DaysInWeek);
    }

    public static DateTime GetNextWeekExpiryDate() => GetThisWeekExpiryDate().AddDays(DaysInWeek);

    public int GetPreviousWeekSeed() => SeedOf(GetStartDateOfThisWeek().AddDays(-DaysInWeek));

    public int GetTimeSeed(QuestSystem.QuestResetType resetType)
    {
        switch (resetType)
        {
            case QuestSystem.QuestResetType.Daily:
                return SeedOf(Today);
            case QuestSystem.QuestResetType.Weekly:
                return SeedOf(GetStartDateOfThisWeek());
            default:
                Log.Error("Could not find time seed.");
                return 0;
        }
    }

    /// <summary>The seed of the current period, with periods counted from New Year.</summary>
    public int GetTimeSeed(float resetTimeInHours)
    {
        var now = GameClock.Now;
        var newYear = new DateTime(now.Year, 1, 1);
        var periods = (int)((now - newYear).TotalHours / resetTimeInHours);
        return SeedOf(newYear.AddHours(periods * (double)resetTimeInHours));
    }

    private static int SeedOf(DateTime time) => unchecked((int)time.Ticks ^ (int)(time.Ticks >> 32));
}
