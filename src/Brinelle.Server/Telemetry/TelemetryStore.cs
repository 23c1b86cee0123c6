namespace Brinelle.Server.Telemetry;

/// <summary>
/// Keeps the latest usage events for the operator to query. They go nowhere else. Each account may send only so many,
/// and keeps only its own latest; when the store is full, the accounts that hold the most give up their oldest first,
/// so that no account, nor many together, pushes out the events of the others.
/// </summary>
public sealed class TelemetryStore
{
    public const string TooManyKey = "server_error_too_many_events";

    private const int MaxBatch = 200;
    public const int EventsKept = 50_000;

    // A full store is cut back a tenth below what it keeps, so that the accounts are counted once in thousands of
    // events rather than at every batch.
    private const int EventsAfterTrim = EventsKept - (EventsKept / 10);

    private readonly ServerContext _context;
    private readonly Database _db;
    private readonly Ration _sent;

    public TelemetryStore(ServerContext context)
    {
        _context = context;
        _db = context.Database;
        _sent = new Ration(context.Options.Time);
        _db.Execute("""
            CREATE TABLE IF NOT EXISTS telemetry (
                number INTEGER PRIMARY KEY, playerId TEXT NOT NULL, receivedAt INTEGER NOT NULL, json TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS telemetryByPlayer ON telemetry (playerId, number);
            """);
    }

    private ServerLimits Limits => _context.Settings.Limits;

    /// <exception cref="Refusal">The batch is malformed, or the account has sent all the events it may for now.</exception>
    public void Add(string playerId, IReadOnlyList<TelemetryEvent> events)
    {
        Refusal.UnlessWellFormed(events.Count <= MaxBatch && events.All(one => one?.IsWellFormed() == true));
        var written = events.Select(one => Wire.Write(one)).ToList();
        Refusal.UnlessWellFormed(written.TrueForAll(json => json.Length <= TelemetryEvent.MaxStoredBytes));
        if (!_sent.TryTake(playerId, events.Count, Limits.TelemetryEventsAtOnce, Limits.TelemetryEventInterval))
            throw Refusal.TooManyRequests(TooManyKey);

        _db.Execute(
            "INSERT INTO telemetry VALUES (NULL, @playerId, @NowMillis, @json)",
            written.Select(json => new { playerId, _context.NowMillis, json }));
        TrimOwn(playerId);
        TrimStore();
    }

    public List<TelemetryEvent> Of(string playerId) => _db
        .All<string>("SELECT json FROM telemetry WHERE playerId = @playerId ORDER BY number", new { playerId })
        .ConvertAll(Wire.Read<TelemetryEvent>);

    /// <summary>Forgets the account's oldest events beyond the number that each account keeps.</summary>
    private void TrimOwn(string playerId) => _db.Execute(
        """
        DELETE FROM telemetry WHERE playerId = @playerId AND number <= (
            SELECT number FROM telemetry WHERE playerId = @playerId ORDER BY number DESC LIMIT 1 OFFSET @TelemetryEventsKept)
        """,
        new { playerId, Limits.TelemetryEventsKept });

    /// <summary>
    /// Once the store holds more than it keeps, each account keeps its latest events up to an equal share, and those
    /// that hold less than the share keep all of theirs.
    /// </summary>
    private void TrimStore()
    {
        if (_db.First<long>("SELECT COUNT(*) FROM telemetry") <= EventsKept)
            return;

        var level = FairShare.Level(_db.All<int>("SELECT COUNT(*) FROM telemetry GROUP BY playerId"), EventsAfterTrim);
        if (level == 0)
        {
            // More accounts than room: the latest events of all of them stay, whoever sent them.
            _db.Execute(
                "DELETE FROM telemetry WHERE number <= (SELECT MAX(number) FROM telemetry) - @EventsAfterTrim",
                new { EventsAfterTrim });
            return;
        }

        _db.Execute(
            """
            DELETE FROM telemetry WHERE number IN (
                SELECT number FROM (
                    SELECT number, ROW_NUMBER() OVER (PARTITION BY playerId ORDER BY number DESC) AS newer FROM telemetry)
                WHERE newer > @level)
            """,
            new { level });
    }
}
