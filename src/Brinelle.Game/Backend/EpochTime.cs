namespace Brinelle.Game.Backend;

/// <summary>The backend's times: milliseconds since 1970, in UTC.</summary>
public static class EpochTime
{
    /// <summary>The start of the year 9000: late enough for anything, and with room left to add to it.</summary>
    public const long Latest = 221_845_392_000_000;

    /// <summary>A time outside the calendar counts as its nearest end.</summary>
    public static DateTime ToUtc(long millis) =>
        DateTime.UnixEpoch.AddTicks(Math.Clamp(millis, 0, Latest) * TimeSpan.TicksPerMillisecond);

    public static DateTime ToLocal(long millis) => DeviceClock.ToLocal(ToUtc(millis));

    public static long FromUtc(DateTime utc) => (utc - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
}
