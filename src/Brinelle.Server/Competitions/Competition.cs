namespace Brinelle.Server.Competitions;

/// <summary>
/// One fortnight of the calendar: a day of announcement, ten days of entries and likes, three days of results.
/// </summary>
/// <param name="Number">Counts the fortnights from the first one.</param>
public sealed record Competition(int Number)
{
    private const int CycleDays = 14;
    private const int AnnouncedDays = 1;
    private const int OpenDays = 10;

    private static readonly DateTimeOffset FirstAnnouncement = new(2000, 1, 10, 0, 0, 0, TimeSpan.Zero);

    public string Id => StartsAt.ToString("'contest-'yyyy-MM-dd", CultureInfo.InvariantCulture);

    public Theme Theme => Theme.Rotation[Math.Abs(Number) % Theme.Rotation.Count];

    public DateTimeOffset StartsAt => AnnouncedAt.AddDays(AnnouncedDays);

    public DateTimeOffset EndsAt => StartsAt.AddDays(OpenDays);

    public DateTimeOffset ResultsVisibleUntil => AnnouncedAt.AddDays(CycleDays);

    private DateTimeOffset AnnouncedAt => FirstAnnouncement.AddDays(Number * CycleDays);

    public static Competition At(DateTimeOffset now) => new((int)Math.Floor((now - FirstAnnouncement).TotalDays / CycleDays));

    public bool IsOpenAt(DateTimeOffset now) => StartsAt <= now && now < EndsAt;

    public string PhaseAt(DateTimeOffset now) => now < StartsAt ? "UPCOMING" : now < EndsAt ? "ACTIVE" : "RESULTS";
}
