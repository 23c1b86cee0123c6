namespace Brinelle.Server.Telemetry;

/// <summary>Keeps the latest usage events for the operator to query. They go nowhere else.</summary>
public sealed class TelemetryStore
{
    private const int MaxBatch = 200;
    private const int EventsKept = 50_000;

    private readonly ServerContext _context;
    private readonly Database _db;

    public TelemetryStore(ServerContext context)
    {
        _context = context;
        _db = context.Database;
        _db.Execute("""
            CREATE TABLE IF NOT EXISTS telemetry (
                number INTEGER PRIMARY KEY, playerId TEXT NOT NULL, receivedAt INTEGER NOT NULL, json TEXT NOT NULL)
            """);
    }

    public void Add(string playerId, IReadOnlyList<TelemetryEvent> events)
    {
        Refusal.UnlessWellFormed(events.Count <= MaxBatch && events.All(one => one?.IsWellFormed() == true));
        _db.Execute(
            "INSERT INTO telemetry VALUES (NULL, @playerId, @NowMillis, @json)",
            events.Select(one => new { playerId, _context.NowMillis, json = Wire.Write(one) }));
        _db.Execute(
            "DELETE FROM telemetry WHERE number <= (SELECT MAX(number) FROM telemetry) - @EventsKept", new { EventsKept });
    }

    public List<TelemetryEvent> Of(string playerId) => _db
        .All<string>("SELECT json FROM telemetry WHERE playerId = @playerId ORDER BY number", new { playerId })
        .ConvertAll(Wire.Read<TelemetryEvent>);
}
