/*
 * Issues a player's session token and later turns it back into the player's id. Nothing is stored
 * for each token: the id and expiry travel inside it, and the signature made with _key vouches for
 * them. Issue and Verify share Header and Sign, so both sides work over exactly the same text.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Brinelle.Server.Accounts;

/// <summary>
/// Signs and checks session tokens (JWT, HS256) with a key made at the first start, so they outlive a restart.
/// </summary>
public sealed class TokenIssuer
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(180);

    /// <summary>
    /// Verify compares this text as a whole, so any change to it refuses the tokens already handed
    /// out.
    /// </summary>
    private static readonly string Header = Encode("""{"alg":"HS256","typ":"JWT"}""");

    private readonly ServerContext _context;
    private readonly byte[] _key;

    public TokenIssuer(ServerContext context)
    {
        _context = context;
        var db = context.Database;
        db.Execute("CREATE TABLE IF NOT EXISTS signingKey (id INTEGER PRIMARY KEY, key BLOB NOT NULL)");
        // Row 1 is written only once; at later starts the new random key is ignored and the stored
        // one is read back below.
        db.Execute("INSERT OR IGNORE INTO signingKey VALUES (1, @key)", new { key = RandomNumberGenerator.GetBytes(32) });
        _key = db.First<byte[]>("SELECT key FROM signingKey")!;
    }

    public string Issue(string playerId)
    {
        var claims = Encode(Wire.Write(new Claims(playerId, (_context.Now + Lifetime).ToUnixTimeSeconds())));
        return $"{Header}.{claims}.{Sign(claims)}";
    }

    /// <returns>The token's player, or null when it is forged or has expired.</returns>
    public string? Verify(string token)
    {
        if (token.Split('.') is not [var header, var encodedClaims, var signature] || header != Header)
            return null;

        // The signature is checked before the claims are decoded, so only text signed with this
        // key gets as far as Wire.Read.
        var expected = Encoding.UTF8.GetBytes(Sign(encodedClaims));
        if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(signature), expected))
            return null;

        var claims = Wire.Read<Claims>(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(encodedClaims)));
        // A token is already refused in the second that equals its Exp.
        return claims.Exp > _context.Now.ToUnixTimeSeconds() ? claims.Sub : null;
    }

    private string Sign(string claims) =>
        Base64Url.EncodeToString(HMACSHA256.HashData(_key, Encoding.UTF8.GetBytes($"{Header}.{claims}")));

    private static string Encode(string json) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(json));

    private sealed record Claims(string Sub, long Exp);
}
