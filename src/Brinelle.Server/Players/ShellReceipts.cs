namespace Brinelle.Server.Players;

/// <summary>
/// What each shell payment in the shop bought, and whether the game has said that a save holds it. A save that is dropped
/// in favour of another device's takes its purchases with it, and the game hands them on to the save that is kept only
/// when they are written here; a purchase that the game never said it delivered is settled at its next start.
/// </summary>
public sealed class ShellReceipts
{
    private readonly Database _db;

    public ShellReceipts(Database database)
    {
        _db = database;

        // Receipts written before the game said when it delivered count as delivered: none of them is listed as open.
        _db.Execute("""
            CREATE TABLE IF NOT EXISTS shell_purchases (
                id TEXT PRIMARY KEY, playerId TEXT NOT NULL, offerId TEXT NOT NULL, amount INTEGER NOT NULL,
                paidAt INTEGER NOT NULL);
            CREATE INDEX IF NOT EXISTS shellPurchasesByPlayer ON shell_purchases (playerId);
            CREATE TABLE IF NOT EXISTS open_shell_purchases (id TEXT PRIMARY KEY);
            """);
    }

    public string Write(string playerId, Guid offerId, int amount, long paidAt)
    {
        var id = Guid.NewGuid().ToString("N");
        _db.Execute(
            """
            INSERT INTO shell_purchases VALUES (@id, @playerId, @offerId, @amount, @paidAt);
            INSERT INTO open_shell_purchases VALUES (@id);
            """,
            new { id, playerId, offerId = offerId.ToString(), amount, paidAt });
        return id;
    }

    private const string OfSql = """
        SELECT id, offerId, amount, id NOT IN (SELECT id FROM open_shell_purchases) AS delivered
        FROM shell_purchases WHERE playerId = @playerId ORDER BY rowid
        """;

    /// <summary>What a receipt's members other than its offer come to, at most, as the game reads them.</summary>
    private const int ReceiptBytes = 128;

    public List<ShellPurchase> Of(string playerId) => _db.All<Row>(OfSql, new { playerId }).ConvertAll(row => row.ToPurchase());

    /// <summary>What a player's receipts come to as the game reads them: one for each offer ever bought.</summary>
    public long BytesOf(string playerId) => ListedBytes.Of(_db, OfSql, new { playerId }, "offerId", ReceiptBytes);

    /// <summary>The player's own purchase of this receipt; null for any other text.</summary>
    public ShellPurchase? Find(string playerId, string receipt) => _db.First<Row>(
            """
            SELECT id, offerId, amount, id NOT IN (SELECT id FROM open_shell_purchases) AS delivered
            FROM shell_purchases WHERE playerId = @playerId AND id = @receipt
            """,
            new { playerId, receipt })
        ?.ToPurchase();

    public void MarkDelivered(string receipt) =>
        _db.Execute("DELETE FROM open_shell_purchases WHERE id = @receipt", new { receipt });

    /// <summary>The payment came back, so it bought nothing.</summary>
    public void Strike(string receipt) => _db.Execute(
        """
        DELETE FROM open_shell_purchases WHERE id = @receipt;
        DELETE FROM shell_purchases WHERE id = @receipt;
        """,
        new { receipt });

    public void ForgetAllOf(string playerId) => _db.Execute(
        """
        DELETE FROM open_shell_purchases WHERE id IN (SELECT id FROM shell_purchases WHERE playerId = @playerId);
        DELETE FROM shell_purchases WHERE playerId = @playerId;
        """,
        new { playerId });

    /// <summary>A row as it is read: a column worked out in the query has no type of its own until it holds a value.</summary>
    private sealed class Row
    {
        public string Id { get; init; } = "";
        public string OfferId { get; init; } = "";
        public long Amount { get; init; }
        public long Delivered { get; init; }

        public ShellPurchase ToPurchase() => new(Id, OfferId, Amount, Delivered != 0);
    }
}
