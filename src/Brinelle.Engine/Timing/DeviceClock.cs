namespace Brinelle.Engine.Timing;

/// <summary>The device's wall clock, time zone and monotonic timer, as the host gives them.</summary>
public static class DeviceClock
{
    /// <summary>The device's wall clock in UTC, which the player may set at will.</summary>
    public static DateTime UtcNow => Host.Current.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The time on the device's wall. Its kind is unspecified: convert it through <see cref="Zone"/>.</summary>
    public static DateTime LocalNow => ToLocal(UtcNow);

    /// <summary>The device's time zone.</summary>
    public static TimeZoneInfo Zone => Host.Current.Clock.LocalTimeZone;

    /// <summary>Time since some fixed moment. Setting the device's clock does not move it.</summary>
    public static TimeSpan Monotonic => Host.Current.Clock.GetElapsedTime(0);

    /// <summary>A moment in UTC as the device's wall shows it; the result's kind is unspecified.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone),
            DateTimeKind.Unspecified);

    /// <summary>A time on the device's wall in UTC, kept within the calendar at its ends.</summary>
    public static DateTime ToUtc(DateTime local)
    {
        var wall = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return new DateTime(Math.Clamp(wall.Ticks - Zone.GetUtcOffset(wall).Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }
}
