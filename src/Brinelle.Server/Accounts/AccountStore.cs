using System.Security.Cryptography;
using System.Text;

namespace Brinelle.Server.Accounts;

/// <summary>
/// Platform accounts. A game makes up its own id and secret, and the first use of an id binds it to that secret.
/// </summary>
public sealed class AccountStore
{
    /// <summary>Shorter ids are kept for the sample players.</summary>
    public const int MinIdLength = 12;

    private const int MaxIdLength = 19;
    private const int MinSecretLength = 32;
    private const int CodeLifetimeMillis = 5 * 60 * 1000;

    private readonly ServerContext _context;
    private readonly Database _db;
    private readonly Ration _newAccounts;

    public AccountStore(ServerContext context)
    {
        _context = context;
        _db = context.Database;
        _newAccounts = new Ration(context.Options.Time);
        _db.Execute("""
            CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, secretHash BLOB NOT NULL);
            CREATE TABLE IF NOT EXISTS authCodes (
                codeHash BLOB PRIMARY KEY, accountId TEXT NOT NULL, expiresAt INTEGER NOT NULL);
            """);
    }

    /// <param name="source">Where the call comes from: each address may make only so many new accounts.</param>
    /// <exception cref="Refusal">The id is new, and its address has made all the accounts it may for now.</exception>
    public bool Prove(string id, string secret, string source)
    {
        if (id.Length is < MinIdLength or > MaxIdLength || !id.All(char.IsAsciiDigit) || secret.Length < MinSecretLength)
            return false;

        var hash = Hash(secret);
        var known = _db.First<byte[]>("SELECT secretHash FROM accounts WHERE id = @id", new { id });
        if (known is null)
        {
            MayMakeOne(source);
            _db.Execute("INSERT INTO accounts VALUES (@id, @hash)", new { id, hash });
            return true;
        }

        return CryptographicOperations.FixedTimeEquals(known, hash);
    }

    /// <summary>A code that can be exchanged once, and soon, for the account's token.</summary>
    public string IssueCode(string accountId)
    {
        var code = RandomNumberGenerator.GetHexString(48, lowercase: true);
        _db.Execute("DELETE FROM authCodes WHERE expiresAt <= @NowMillis", new { _context.NowMillis });
        _db.Execute(
            "INSERT INTO authCodes VALUES (@hash, @accountId, @expiresAt)",
            new { hash = Hash(code), accountId, expiresAt = _context.NowMillis + CodeLifetimeMillis });
        return code;
    }

    public string? RedeemCode(string code) => _db.First<string>(
        "DELETE FROM authCodes WHERE codeHash = @hash AND expiresAt > @NowMillis RETURNING accountId",
        new { hash = Hash(code), _context.NowMillis });

    private void MayMakeOne(string source)
    {
        var limits = _context.Settings.Limits;
        if (!_newAccounts.TryTake(source, limits.NewAccountsAtOnce, limits.NewAccountInterval))
            throw Refusal.TooManyRequests("server_error_too_many_accounts");
    }

    // Secrets are long random texts, never passwords, so a fast hash is enough.
    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
