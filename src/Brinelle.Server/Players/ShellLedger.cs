namespace Brinelle.Server.Players;

/// <summary>The only place where a shell balance changes.</summary>
public sealed class ShellLedger
{
    public const int MaxBalance = 99_999_999;

    private const int MaxClaimKeyLength = 64;
    private const int QuestClaimDaysKept = 8;

    private readonly ServerContext _context;
    private readonly Database _db;
    private readonly GameCatalog _catalog;
    private readonly ShellReceipts _receipts;

    public ShellLedger(ServerContext context, GameCatalog catalog)
    {
        _context = context;
        _db = context.Database;
        _catalog = catalog;
        _db.Execute("""
            CREATE TABLE IF NOT EXISTS allowances (
                playerId TEXT NOT NULL, kind TEXT NOT NULL, day INTEGER NOT NULL, used INTEGER NOT NULL,
                PRIMARY KEY (playerId, kind));
            CREATE TABLE IF NOT EXISTS questClaims (
                playerId TEXT NOT NULL, key TEXT NOT NULL, day INTEGER NOT NULL, PRIMARY KEY (playerId, key));
            """);
        _receipts = new ShellReceipts(_db);
    }

    private Economy Economy => _context.Settings.Economy;

    public void Credit(string playerId, int amount) => _db.Execute(
        "UPDATE players SET shells = MIN(shells + @amount, @MaxBalance) WHERE id = @playerId",
        new { playerId, amount, MaxBalance });

    public void Spend(string playerId, int amount)
    {
        Refusal.UnlessWellFormed(amount >= 0);
        var changed = _db.Execute(
            "UPDATE players SET shells = shells - @amount WHERE id = @playerId AND shells >= @amount", new { playerId, amount });
        if (changed == 0)
            throw Refusal.BadRequest("server_error_not_enough_shells");
    }

    /// <summary>
    /// Pays for a shop offer at the price that the game's catalogue gives it, and no other; the game delivers it, says so,
    /// and may hand the payment back if it cannot.
    /// </summary>
    /// <param name="offerId">What the payment buys, when the game names it; only a named offer gets a receipt.</param>
    /// <returns>The receipt of the purchase, or the empty text without an offer.</returns>
    public string PayForShopOffer(string playerId, int amount, Guid? offerId = null)
    {
        if (offerId is not { } offer)
        {
            Spend(playerId, amount);
            return "";
        }

        var price = _catalog.ShellPriceOf(offer) ?? throw Refusal.BadRequest("server_error_unknown_offer");
        if (amount != price)
            throw Refusal.BadRequest("server_error_wrong_price");

        Spend(playerId, amount);
        return _receipts.Write(playerId, offer, amount, _context.NowMillis);
    }

    /// <summary>The shop offers that the player paid for in shells and kept, oldest first.</summary>
    public List<ShellPurchase> PurchasesOf(string playerId) => _receipts.Of(playerId);

    public long PurchasesBytes(string playerId) => _receipts.BytesOf(playerId);

    /// <summary>A save holds what the receipt bought, so its payment comes back no more. Saying so twice is no fault.</summary>
    public void ConfirmDelivery(string playerId, string receipt)
    {
        _ = FindReceipt(playerId, receipt);
        _receipts.MarkDelivered(receipt);
    }

    /// <summary>
    /// Hands back a shop payment that the game could not deliver, once. The game cannot prove that a delivery failed, but
    /// it gets back only what that receipt paid, and nothing once it has said that a save holds the purchase.
    /// </summary>
    /// <remarks>
    /// However old the payment is: a game that was cut short settles it at its next start, which may come long after, and
    /// by then may no longer sell the offer. Until the payment is delivered or handed back, the shells bought nothing.
    /// </remarks>
    public void RefundShopPayment(string playerId, string receipt)
    {
        var purchase = FindReceipt(playerId, receipt);
        if (purchase.Delivered)
            throw Refusal.BadRequest("server_error_nothing_to_refund");

        _receipts.Strike(receipt);
        Credit(playerId, (int)purchase.Amount);
    }

    /// <summary>Starting over must not bring back what was spent before.</summary>
    public void ForgetShopPaymentsOf(string playerId) => _receipts.ForgetAllOf(playerId);

    /// <summary>Pays all of a quest's reward or none of it: the game shows the whole amount on success.</summary>
    /// <param name="key">
    /// The game's name for this one claim, saved before it was sent: a claim repeated under it, as a game that stopped before
    /// it heard the answer sends it again, is answered without paying twice.
    /// </param>
    /// <returns>The shells paid by this call: none for a claim already paid.</returns>
    public int ClaimForQuest(string playerId, int amount, string? key = null)
    {
        Refusal.UnlessWellFormed(amount > 0 && key?.Length is null or (> 0 and <= MaxClaimKeyLength));
        if (key != null && _db.First<int>(
            "SELECT COUNT(*) FROM questClaims WHERE playerId = @playerId AND key = @key", new { playerId, key }) > 0)
        {
            return 0;
        }

        if (TakeAllowance(playerId, "quests", amount, Economy.QuestDailyCap) < amount)
            throw Refusal.BadRequest("server_error_daily_cap");
        Credit(playerId, amount);
        if (key != null)
            RememberQuestClaim(playerId, key);
        return amount;
    }

    /// <returns>The shells granted: fewer than asked, or none, once the day's cap is near.</returns>
    public int ClaimForTrash(string playerId, int amount)
    {
        Refusal.UnlessWellFormed(amount >= Economy.TrashShellMin && amount <= Economy.TrashShellMax);
        var granted = TakeAllowance(playerId, "trash", amount, Economy.TrashDailyCap);
        Credit(playerId, granted);
        return granted;
    }

    /// <summary>Keyed claims are remembered for a week, longer than any quest runs; older ones go as a new one comes.</summary>
    private void RememberQuestClaim(string playerId, string key)
    {
        var today = _context.Today;
        _db.Execute(
            "DELETE FROM questClaims WHERE playerId = @playerId AND day < @oldest",
            new { playerId, oldest = today - QuestClaimDaysKept });
        _db.Execute("INSERT INTO questClaims VALUES (@playerId, @key, @today)", new { playerId, key, today });
    }

    private ShellPurchase FindReceipt(string playerId, string receipt)
    {
        Refusal.UnlessWellFormed(receipt.Length is > 0 and <= 64);
        return _receipts.Find(playerId, receipt) ?? throw Refusal.NotFound("server_error_unknown_receipt");
    }

    /// <summary>Uses up as much of <paramref name="wanted"/> as today's cap still has room for, and says how much.</summary>
    /// <remarks>
    /// A day that goes back, as when the server's clock or zone is changed, still counts as the latest day that was used;
    /// otherwise setting the clock back and forth again would pay each day's cap once more.
    /// </remarks>
    public int TakeAllowance(string playerId, string kind, int wanted, int dailyCap)
    {
        var today = _context.Today;
        var latest = _db.First<Allowance>(
            "SELECT day, used FROM allowances WHERE playerId = @playerId AND kind = @kind", new { playerId, kind });
        var (day, used) = latest is { } counted && counted.Day >= today ? (counted.Day, (int)counted.Used) : (today, 0);
        var taken = Math.Clamp(dailyCap - used, 0, wanted);
        _db.Execute(
            "INSERT OR REPLACE INTO allowances VALUES (@playerId, @kind, @day, @used)",
            new { playerId, kind, day, used = used + taken });
        return taken;
    }

    private sealed record Allowance(long Day, long Used);
}
