namespace Brinelle.Server.Inbox;

/// <summary>
/// The players' mail. The first claim binds a mail to the claimer's delivery token and pays its shells; repeating the claim
/// with that token only repeats the receipt.
/// </summary>
public sealed class InboxStore
{
    public const int PageSize = 50;

    private const int MaxTokenLength = 100;

    private readonly ServerContext _context;
    private readonly Database _db;
    private readonly ShellLedger _shells;

    public InboxStore(ServerContext context, ShellLedger shells)
    {
        _context = context;
        _db = context.Database;
        _shells = shells;
        _db.Execute("""
            CREATE TABLE IF NOT EXISTS mail (
                id TEXT PRIMARY KEY, playerId TEXT NOT NULL, deliveryToken TEXT, delivered INTEGER NOT NULL, json TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS mailByPlayer ON mail (playerId);
            """);
    }

    private string Now => Wire.Date(_context.NowMillis);

    public void Send(string playerId, Mail mail) => _db.Execute(
        "INSERT INTO mail VALUES (@Id, @playerId, NULL, 0, @json)",
        new { mail.Id, playerId, json = Wire.Write(mail with { CreatedAt = Now }) });

    private const string PageSql = """
        SELECT json FROM mail WHERE playerId = @playerId AND (NOT @unclaimedOnly OR deliveryToken IS NULL)
        ORDER BY rowid DESC LIMIT @PageSize OFFSET @skipped
        """;

    private const string PendingSql = """
        SELECT json FROM mail WHERE playerId = @playerId AND deliveryToken IS NOT NULL AND NOT delivered
        ORDER BY rowid DESC
        """;

    /// <summary>One page of the inbox, newest first.</summary>
    public List<Mail> Page(string playerId, int page, bool unclaimedOnly) =>
        _db.All<string>(PageSql, PageOf(playerId, page, unclaimedOnly)).ConvertAll(Wire.Read<Mail>);

    /// <summary>Mail that was claimed but whose delivery was never confirmed.</summary>
    public List<Mail> Pending(string playerId) => _db.All<string>(PendingSql, new { playerId }).ConvertAll(Wire.Read<Mail>);

    /// <summary>What a page comes to as the game reads it: a mail's text, and a comma.</summary>
    public long PageBytes(string playerId, int page, bool unclaimedOnly) =>
        ListedBytes.Of(_db, PageSql, PageOf(playerId, page, unclaimedOnly), "json", 1);

    public long PendingBytes(string playerId) => ListedBytes.Of(_db, PendingSql, new { playerId }, "json", 1);

    private static object PageOf(string playerId, int page, bool unclaimedOnly) =>
        new { playerId, unclaimedOnly, PageSize, skipped = (long)page * PageSize };

    public void MarkRead(string playerId, string id)
    {
        var mail = Get(playerId, id);
        Update(mail with { ReadAt = mail.ReadAt ?? Now });
    }

    /// <returns>The receipt.</returns>
    public Mail Claim(string playerId, string id, string token)
    {
        Refusal.UnlessWellFormed(token.Length is > 0 and <= MaxTokenLength);
        var mail = Get(playerId, id);
        if (mail.ClaimedAt != null)
            return mail.Delivered || TokenOf(id) == token ? mail : throw Refusal.Conflict("server_error_mail_claimed_elsewhere");

        foreach (var reward in mail.Attachments.Where(reward => reward.RewardType == RewardKind.Shells))
            _shells.Credit(playerId, reward.RewardAmount);
        _db.Execute("UPDATE mail SET deliveryToken = @token WHERE id = @id", new { id, token });
        return Update(mail with { ClaimedAt = Now, ReadAt = mail.ReadAt ?? Now });
    }

    public void ConfirmDelivery(string playerId, string id, string token)
    {
        var mail = Get(playerId, id);
        if (TokenOf(id) != token)
            throw Refusal.Conflict("server_error_mail_wrong_token");
        Update(mail with { Delivered = true });
        TrimDelivered(playerId);
    }

    /// <summary>Claims and confirms in one step, for callers that keep no delivery token.</summary>
    public void ClaimOutright(string playerId, string id)
    {
        var token = Guid.NewGuid().ToString();
        if (Claim(playerId, id, token).Delivered)
            throw Refusal.Conflict("server_error_mail_already_claimed");
        ConfirmDelivery(playerId, id, token);
    }

    public void DeleteAllOf(string playerId) => _db.Execute("DELETE FROM mail WHERE playerId = @playerId", new { playerId });

    private Mail Get(string playerId, string id) => Wire.Read<Mail>(
        _db.First<string>("SELECT json FROM mail WHERE id = @id AND playerId = @playerId", new { id, playerId })
        ?? throw Refusal.NotFound());

    /// <summary>
    /// Forgets the oldest of the mails whose rewards are on the player's device, beyond the number kept. A mail still to
    /// claim or to deliver is never forgotten.
    /// </summary>
    private void TrimDelivered(string playerId) => _db.Execute(
        """
        DELETE FROM mail WHERE id IN (
            SELECT id FROM mail WHERE playerId = @playerId AND delivered ORDER BY rowid DESC LIMIT -1 OFFSET @MailsKept)
        """,
        new { playerId, _context.Settings.Limits.MailsKept });

    private string? TokenOf(string id) => _db.First<string>("SELECT deliveryToken FROM mail WHERE id = @id", new { id });

    private Mail Update(Mail mail)
    {
        _db.Execute(
            "UPDATE mail SET delivered = @Delivered, json = @json WHERE id = @Id",
            new { mail.Id, mail.Delivered, json = Wire.Write(mail) });
        return mail;
    }
}
