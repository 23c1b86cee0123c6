namespace Brinelle.Server.Configuration;

/// <summary>An event that comes back every year.</summary>
/// <param name="Name">The <c>eventName</c> of the game's event asset.</param>
/// <param name="FirstTimeBonus">Event currency for joining in; 0 leaves it to the asset.</param>
public sealed record SeasonalEvent(string Name, int Month, int Day, int Days, int FirstTimeBonus = 0)
{
    public static IReadOnlyList<SeasonalEvent> Calendar { get; } =
    [
        new("SpringEvent", Month: 3, Day: 20, Days: 28),
        new("MarineEvent", Month: 6, Day: 1, Days: 30),
        new("AutumnEvent", Month: 10, Day: 12, Days: 24),
        new("WinterEvent", Month: 12, Day: 10, Days: 28),
    ];

    /// <summary>
    /// When the run that covers <paramref name="now"/> began, which may be last year; null outside the season.
    /// </summary>
    public DateTimeOffset? StartOfRunAt(DateTimeOffset now)
    {
        var start = new DateTimeOffset(now.Year, Month, 1, 0, 0, 0, TimeSpan.Zero).AddDays(Day - 1);
        if (start > now)
            start = start.AddYears(-1);
        return now < start.AddDays(Days) ? start : null;
    }
}
