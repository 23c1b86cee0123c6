namespace Brinelle.Server.Telemetry;

/// <summary>
/// Keeps the latest usage events for the operator to query. They go nowhere else. Each account may send only so many,
/// and keeps only its own latest, so that no account pushes out the events of the others.
/// </summary>
public sealed class TelemetryStore
{
    public const string TooManyKey = "server_error_too_many_events";

    private const int MaxBatch = 200;
    private const int EventsKept = 50_000;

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
        _db.Execute(
            "DELETE FROM telemetry WHERE number <= (SELECT MAX(number) FROM telemetry) - @EventsKept", new { EventsKept });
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
}
