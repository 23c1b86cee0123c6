namespace Brinelle.Server.CloudSlots;

/// <summary>
/// Each account's saved game. A write replaces the version it was based on; when another device replaced that one first,
/// both stay until a device chooses between them.
/// </summary>
public sealed class CloudSlotStore
{
    /// <summary>
    /// Twice the largest save that the game makes: every tank it sells, each stocked and furnished beyond what a player can
    /// buy room for, and a full storage come to 1.5 MB.
    /// </summary>
    public const int MaxDataBytes = 3 * 1024 * 1024;

    private const int MaxDescriptionLength = 200;

    private readonly ServerContext _context;
    private readonly Database _db;

    public CloudSlotStore(ServerContext context)
    {
        _context = context;
        _db = context.Database;
        _db.Execute("""
            CREATE TABLE IF NOT EXISTS slotVersions (
                revision INTEGER PRIMARY KEY AUTOINCREMENT, accountId TEXT NOT NULL, modifiedAtMillis INTEGER NOT NULL,
                playedMillis INTEGER NOT NULL, description TEXT NOT NULL, data BLOB NOT NULL);
            CREATE INDEX IF NOT EXISTS slotVersionsByAccount ON slotVersions (accountId);
            """);
    }

    /// <returns>No version, one, or two in conflict with the earlier first.</returns>
    public List<SlotVersion> Versions(string accountId) => _db.All<SlotVersion>(
        """
        SELECT revision, modifiedAtMillis, playedMillis, description, data FROM slotVersions
        WHERE accountId = @accountId ORDER BY revision
        """,
        new { accountId });

    public void Commit(string accountId, SlotCommit commit)
    {
        Refusal.UnlessWellFormed(commit.PlayedMillis >= 0 && commit.Description.Length <= MaxDescriptionLength);
        if (commit.Data.Length > MaxDataBytes)
            throw Refusal.TooLarge();

        _db.Execute(
            "DELETE FROM slotVersions WHERE accountId = @accountId AND revision = @BaseRevision",
            new { accountId, commit.BaseRevision });
        if (Revisions(accountId).Count > 1)
            throw Refusal.Conflict("server_error_slot_unresolved");

        _db.Execute(
            "INSERT INTO slotVersions VALUES (NULL, @accountId, @NowMillis, @PlayedMillis, @Description, @Data)",
            new { accountId, _context.NowMillis, commit.PlayedMillis, commit.Description, commit.Data });
    }

    /// <remarks>Both versions are named, so that one written since the caller looked is never the one dropped.</remarks>
    public void Resolve(string accountId, long keep, long drop)
    {
        if (keep == drop || !Revisions(accountId).Contains(keep))
            throw Refusal.Conflict("server_error_slot_changed");

        _db.Execute("DELETE FROM slotVersions WHERE accountId = @accountId AND revision = @drop", new { accountId, drop });
    }

    public void Delete(string accountId) =>
        _db.Execute("DELETE FROM slotVersions WHERE accountId = @accountId", new { accountId });

    private List<long> Revisions(string accountId) =>
        _db.All<long>("SELECT revision FROM slotVersions WHERE accountId = @accountId", new { accountId });
}
