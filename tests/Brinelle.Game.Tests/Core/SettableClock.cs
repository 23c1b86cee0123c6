namespace Brinelle.Game.Tests.Core;

/// <summary>A wall clock that can be set wrong without moving the monotonic timer.</summary>
internal sealed class SettableClock(TimeProvider truth) : TimeProvider
{
    public TimeSpan Error { get; set; }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => truth.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => truth.GetUtcNow() + Error;

    public override long GetTimestamp() => truth.GetTimestamp();
}
