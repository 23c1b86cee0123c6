namespace Brinelle.Server.Players;

/// <summary>The only place where a shell balance changes.</summary>
public sealed class ShellLedger
{
    public const int MaxBalance = 99_999_999;

    private readonly ServerContext _context;
    private readonly Database _db;

    public ShellLedger(ServerContext context)
    {
        _context = context;
        _db = context.Database;
        _db.Execute("""
            CREATE TABLE IF NOT EXISTS allowances (
                playerId TEXT NOT NULL, kind TEXT NOT NULL, day INTEGER NOT NULL, used INTEGER NOT NULL,
                PRIMARY KEY (playerId, kind))
            """);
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

    /// <summary>Pays all of a quest's reward or none of it: the game shows the whole amount on success.</summary>
    public void ClaimForQuest(string playerId, int amount)
    {
        Refusal.UnlessWellFormed(amount > 0);
        if (TakeAllowance(playerId, "quests", amount, Economy.QuestDailyCap) < amount)
            throw Refusal.BadRequest("server_error_daily_cap");
        Credit(playerId, amount);
    }

    /// <returns>The shells granted: fewer than asked, or none, once the day's cap is near.</returns>
    public int ClaimForTrash(string playerId, int amount)
    {
        Refusal.UnlessWellFormed(amount >= Economy.TrashShellMin && amount <= Economy.TrashShellMax);
        var granted = TakeAllowance(playerId, "trash", amount, Economy.TrashDailyCap);
        Credit(playerId, granted);
        return granted;
    }

    /// <summary>Uses up as much of <paramref name="wanted"/> as today's cap still has room for, and says how much.</summary>
    public int TakeAllowance(string playerId, string kind, int wanted, int dailyCap)
    {
        var day = _context.Today;
        var used = _db.First<int>(
            "SELECT used FROM allowances WHERE playerId = @playerId AND kind = @kind AND day = @day",
            new { playerId, kind, day });
        var taken = Math.Clamp(dailyCap - used, 0, wanted);
        _db.Execute(
            "INSERT OR REPLACE INTO allowances VALUES (@playerId, @kind, @day, @used)",
            new { playerId, kind, day, used = used + taken });
        return taken;
    }
}
