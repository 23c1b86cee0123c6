namespace Brinelle.Server.Players;

/// <summary>
/// What each shell payment in the shop bought. A save that is dropped in favour of another device's takes its
/// purchases with it, and the game hands them on to the save that is kept only when they are written here.
/// </summary>
public sealed class ShellReceipts
{
    private readonly Database _db;

    public ShellReceipts(Database database)
    {
        _db = database;
        _db.Execute("""
            CREATE TABLE IF NOT EXISTS shell_purchases (
                id TEXT PRIMARY KEY, playerId TEXT NOT NULL, offerId TEXT NOT NULL, amount INTEGER NOT NULL,
                paidAt INTEGER NOT NULL);
            CREATE INDEX IF NOT EXISTS shellPurchasesByPlayer ON shell_purchases (playerId);
            """);
    }

    public string Write(string playerId, Guid offerId, int amount, long paidAt)
    {
        var id = Guid.NewGuid().ToString("N");
        _db.Execute(
            "INSERT INTO shell_purchases VALUES (@id, @playerId, @offerId, @amount, @paidAt)",
            new { id, playerId, offerId = offerId.ToString(), amount, paidAt });
        return id;
    }

    public List<ShellPurchase> Of(string playerId) => _db.All<ShellPurchase>(
        "SELECT id, offerId, amount FROM shell_purchases WHERE playerId = @playerId ORDER BY rowid", new { playerId });

    /// <summary>The payment came back, so it bought nothing.</summary>
    public void StrikeLatest(string playerId, int amount, long since) => _db.Execute(
        """
        DELETE FROM shell_purchases WHERE id = (
            SELECT id FROM shell_purchases WHERE playerId = @playerId AND amount = @amount AND paidAt >= @since
            ORDER BY rowid DESC LIMIT 1)
        """,
        new { playerId, amount, since });

    public void ForgetAllOf(string playerId) =>
        _db.Execute("DELETE FROM shell_purchases WHERE playerId = @playerId", new { playerId });
}
