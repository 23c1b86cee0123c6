namespace Brinelle.Engine.Timing;

/// <summary>The device's wall clock, time zone and monotonic timer, as the host gives them.</summary>
public static class DeviceClock
{
    public static DateTime UtcNow => Host.Current.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The time on the device's wall. Its kind is unspecified: convert it through <see cref="Zone"/>.</summary>
    public static DateTime LocalNow => ToLocal(UtcNow);

    public static TimeZoneInfo Zone => Host.Current.Clock.LocalTimeZone;

    /// <summary>Time since some fixed moment. Setting the device's clock does not move it.</summary>
    public static TimeSpan Monotonic => Host.Current.Clock.GetElapsedTime(0);

    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone), DateTimeKind.Unspecified);

    public static DateTime ToUtc(DateTime local)
    {
        var wall = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return new DateTime(Math.Clamp(wall.Ticks - Zone.GetUtcOffset(wall).Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }
}
