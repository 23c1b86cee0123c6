/*
 * Keeps bans and reports in two tables, which the constructor creates if they are absent so that
 * the other methods can rely on them. The presence of a player's row is the ban itself, and a
 * report stays open for as long as its row exists. Both writers check their text before they touch
 * a table, so a refused call stores nothing.
 */
namespace Brinelle.Server.Moderation;

/// <summary>Reports and bans.</summary>
public sealed class ModerationStore
{
    private const int MaxTextLength = 500;

    /// <summary>Reports of one player's that wait for a moderator at once: plenty to report each of a trip's crew.</summary>
    public const int MaxOpenReportsOfAPlayer = 20;

    private readonly ServerContext _context;
    private readonly Database _db;

    public ModerationStore(ServerContext context)
    {
        _context = context;
        _db = context.Database;
        _db.Execute("""
            CREATE TABLE IF NOT EXISTS bans (playerId TEXT PRIMARY KEY, reason TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS reports (
                id TEXT PRIMARY KEY, reportCreator TEXT NOT NULL, reportedUser TEXT NOT NULL, dateTime TEXT NOT NULL,
                message TEXT NOT NULL);
            """);
    }

    /// <returns>Null when the player is not banned.</returns>
    public string? BanReason(string playerId) =>
        _db.First<string>("SELECT reason FROM bans WHERE playerId = @playerId", new { playerId });

    public void Ban(string playerId, string reason)
    {
        Refusal.UnlessWellFormed(reason.Length <= MaxTextLength);
        // The player id is the primary key, so a second ban replaces the first one's reason.
        _db.Execute("INSERT OR REPLACE INTO bans VALUES (@playerId, @reason)", new { playerId, reason });
    }

    /// <summary>
    /// Newest first, by order of insertion rather than by the date text.
    /// </summary>
    public List<Report> Reports() => _db.All<Report>("SELECT * FROM reports ORDER BY rowid DESC");

    public void AddReport(string creatorId, string reportedId, string message)
    {
        Refusal.UnlessWellFormed(message.Length <= MaxTextLength);
        ShownText.Require(message, keepsLines: true);
        var open = _db.First<int>("SELECT COUNT(*) FROM reports WHERE reportCreator = @creatorId", new { creatorId });
        // Deleting a report frees a place: with 19 open another is accepted, with 20 it is
        // refused.
        if (open >= MaxOpenReportsOfAPlayer)
            throw Refusal.TooManyRequests("server_error_too_many_reports");

        // Values go in by position, so their order must follow the table's columns.
        _db.Execute(
            "INSERT INTO reports VALUES (@Id, @ReportCreator, @ReportedUser, @DateTime, @Message)",
            new Report(Guid.NewGuid().ToString(), creatorId, reportedId, Wire.Date(_context.NowMillis), message));
    }

    public void DeleteReport(string id)
    {
        // No row removed means an unknown id or a report already deleted.
        if (_db.Execute("DELETE FROM reports WHERE id = @id", new { id }) == 0)
            throw Refusal.NotFound();
    }
}
