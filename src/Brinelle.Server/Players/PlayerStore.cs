/*
 * Keeps one row per player in the players table, which the constructor creates if it is absent.
 * Introduce inserts the row or renames it, and both Save and Reset go through it, so their names
 * meet the same checks. Save overwrites the progress columns but leaves shells alone; Reset brings
 * every column but the id and name back to its default.
 */
namespace Brinelle.Server.Players;

/// <summary>The players. One exists from their first sign-in, so their tanks may arrive before their progress does.</summary>
public sealed class PlayerStore
{
    private const int MaxNameLength = 100;

    private readonly Database _db;

    public PlayerStore(ServerContext context)
    {
        _db = context.Database;
        _db.Execute("""
            CREATE TABLE IF NOT EXISTS players (
                id TEXT PRIMARY KEY, username TEXT NOT NULL, shells INTEGER NOT NULL DEFAULT 0 CHECK (shells >= 0),
                money INTEGER NOT NULL DEFAULT 0, xp INTEGER NOT NULL DEFAULT 0, inventoryLevel INTEGER NOT NULL DEFAULT 0,
                fishingRodLevel INTEGER NOT NULL DEFAULT 0, boatLevel INTEGER NOT NULL DEFAULT 0,
                lureLevel INTEGER NOT NULL DEFAULT 0, mainAquariumId TEXT NOT NULL DEFAULT '')
            """);
    }

    public PlayerRecord? Find(string id) => _db.First<PlayerRecord>("SELECT * FROM players WHERE id = @id", new { id });

    /// <summary>
    /// An unknown id is refused as not found here, where Find gives null.
    /// </summary>
    public PlayerRecord Get(string id) => Find(id) ?? throw Refusal.NotFound();

    public void Introduce(string id, string username)
    {
        Refusal.UnlessWellFormed(username.Length <= MaxNameLength);
        ShownText.RequireName(username);
        // On a known id only the name changes: a player with 40 shells still has 40 afterwards.
        _db.Execute(
            "INSERT INTO players (id, username) VALUES (@id, @username) ON CONFLICT DO UPDATE SET username = @username",
            new { id, username });
    }

    public void Save(string id, PlayerProgress progress)
    {
        Refusal.UnlessWellFormed(progress.IsWellFormed());
        // Comes before the update, which would otherwise match no row for a new player and lose
        // the progress silently.
        Introduce(id, progress.Username);
        _db.Execute(
            """
            UPDATE players SET money = @Money, xp = @Xp, inventoryLevel = @InventoryLevel, fishingRodLevel = @FishingRodLevel,
                boatLevel = @BoatLevel, lureLevel = @LureLevel, mainAquariumId = @MainAquariumId
            WHERE id = @id
            """,
            new
            {
                id,
                progress.Money,
                progress.Xp,
                progress.InventoryLevel,
                progress.FishingRodLevel,
                progress.BoatLevel,
                progress.LureLevel,
                progress.MainAquariumId,
            });
    }

    /// <summary>
    /// An unknown id changes no row and raises no error.
    /// </summary>
    public void SetMainAquarium(string id, Guid aquariumId) =>
        _db.Execute("UPDATE players SET mainAquariumId = @main WHERE id = @id", new { id, main = aquariumId.ToString() });

    /// <summary>Starts the player afresh under the same name.</summary>
    public void Reset(string id)
    {
        // Read before the delete, which takes the name with it; an unknown player is refused here,
        // before anything is removed.
        var username = Get(id).Username;
        Delete(id);
        Introduce(id, username);
    }

    public void Delete(string id) => _db.Execute("DELETE FROM players WHERE id = @id", new { id });
}
