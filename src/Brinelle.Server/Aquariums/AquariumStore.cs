namespace Brinelle.Server.Aquariums;

/// <summary>
/// The copies of the players' tanks. The game sends its writes side by side and never repeats one that failed, so each can
/// come twice, early or not at all without harm.
/// </summary>
public sealed partial class AquariumStore
{
    /// <summary>Three times what the game sells, for tanks deleted while offline whose deletion is still to come.</summary>
    public const int MaxTanksOfAPlayer = 24;

    private readonly ServerContext _context;
    private readonly Database _db;

    public AquariumStore(ServerContext context)
    {
        _context = context;
        _db = context.Database;

        // A fish's row outlives its place in a tank: it records whose fish it is, also in storage or just after a sale.
        // Since when it has swum in none says which of those loose rows are the oldest.
        _db.Execute("""
            CREATE TABLE IF NOT EXISTS aquariums (
                id TEXT PRIMARY KEY, ownerId TEXT NOT NULL, privacy INTEGER NOT NULL, json TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS aquariumsByOwner ON aquariums (ownerId);
            CREATE TABLE IF NOT EXISTS fish (
                id TEXT PRIMARY KEY, ownerId TEXT NOT NULL, aquariumId TEXT REFERENCES aquariums ON DELETE SET NULL,
                json TEXT NOT NULL, looseSince INTEGER);
            CREATE INDEX IF NOT EXISTS fishByAquarium ON fish (aquariumId);
            CREATE TABLE IF NOT EXISTS decorations (
                ownerId TEXT NOT NULL, id TEXT NOT NULL, aquariumId TEXT NOT NULL REFERENCES aquariums ON DELETE CASCADE,
                json TEXT NOT NULL, PRIMARY KEY (ownerId, id));
            CREATE INDEX IF NOT EXISTS decorationsByAquarium ON decorations (aquariumId);
            CREATE VIEW IF NOT EXISTS openAquariums AS
                SELECT * FROM aquariums WHERE privacy = 0 AND ownerId NOT IN (SELECT playerId FROM bans);
            """);
        AddLooseSince();
    }

    public string? OwnerOf(Guid id) => _db.First<string>("SELECT ownerId FROM aquariums WHERE id = @id", Key(id));

    /// <summary>The owner of a tank that others may see: a public one, of a player who is not banned.</summary>
    public string? OwnerIfOpen(Guid id) => _db.First<string>("SELECT ownerId FROM openAquariums WHERE id = @id", Key(id));

    public List<AquariumRecord> AllOf(string ownerId) => IdsOf(ownerId).ConvertAll(Get);

    /// <summary>Some other player with an open tank, preferably one that has fish in it.</summary>
    /// <summary>
    /// A player with an open tank, stocked ones first, and <paramref name="avoid"/> only when no other is left.
    /// </summary>
    public string? RandomHostFor(string visitorId, string? avoid = null) => _db.First<string>(
        """
        SELECT ownerId FROM openAquariums a WHERE ownerId <> @visitorId GROUP BY ownerId
        ORDER BY MAX(EXISTS (SELECT 1 FROM fish WHERE aquariumId = a.id)) DESC, ownerId IS @avoid, random() LIMIT 1
        """,
        new { visitorId, avoid });

    public AquariumRecord Get(Guid id)
    {
        var json = _db.First<string>("SELECT json FROM aquariums WHERE id = @id", Key(id)) ?? throw Refusal.NotFound();
        return Wire.Read<AquariumRecord>(json) with
        {
            FishDataList = _db
                .All<string>("SELECT json FROM fish WHERE aquariumId = @id", Key(id))
                .ConvertAll(Wire.Read<FishRecord>),
            DecorationDataList = _db
                .All<string>("SELECT json FROM decorations WHERE aquariumId = @id", Key(id))
                .ConvertAll(Wire.Read<DecorationRecord>),
        };
    }

    /// <summary>Replaces a tank and all that is in it.</summary>
    public void Save(string ownerId, AquariumRecord tank)
    {
        Refusal.UnlessWellFormed(tank.IsWellFormed());
        tank.FishDataList.ForEach(fish => ShownText.RequireName(fish.GivenName, mayBeEmpty: true));
        Claim(ownerId, tank.Id);
        Write(ownerId, tank);
        LetGoOfAllBut(tank.Id, tank.FishDataList);
        _db.Execute("DELETE FROM decorations WHERE aquariumId = @id", Key(tank.Id));

        // A seller's game lists a sold fish until it hears of the sale; that fish is left out and the rest is kept.
        WriteFish(ownerId, tank.Id, tank.FishDataList);
        WriteDecorations(ownerId, tank.Id, tank.DecorationDataList);
        TrimLoose(ownerId);
    }

    public void Delete(string ownerId, Guid id)
    {
        RefuseIfAnothers(ownerId, id);
        LetGoOfAll(id);
        _db.Execute("DELETE FROM aquariums WHERE id = @id", Key(id));
        TrimLoose(ownerId);
    }

    /// <summary>Drops the player's other tanks, which were deleted while the game was offline.</summary>
    public void KeepOnly(string ownerId, IReadOnlyCollection<Guid> ids)
    {
        Refusal.UnlessWellFormed(ids.Count <= MaxTanksOfAPlayer);
        foreach (var id in ids)
            RefuseIfAnothers(ownerId, id);
        foreach (var id in IdsOf(ownerId).Except(ids))
            Delete(ownerId, id);
    }

    public void RefuseIfAnothers(string playerId, Guid id)
    {
        if (OwnerOf(id) is { } owner && owner != playerId)
            throw Refusal.Forbidden();
    }

    /// <summary>Makes sure that the tank exists and is the player's.</summary>
    private void Claim(string ownerId, Guid id)
    {
        RefuseIfAnothers(ownerId, id);
        if (OwnerOf(id) != null)
            return;
        if (IdsOf(ownerId).Count >= MaxTanksOfAPlayer)
            throw Refusal.BadRequest("server_error_too_many_aquariums");
        Write(ownerId, AquariumRecord.Unsent(id));
    }

    private void Write(string ownerId, AquariumRecord tank)
    {
        var json = Wire.Write(tank with { FishDataList = [], DecorationDataList = [] });
        _db.Execute(
            """
            INSERT INTO aquariums VALUES (@id, @ownerId, @PrivacySetting, @json)
            ON CONFLICT DO UPDATE SET privacy = @PrivacySetting, json = @json
            """,
            new { id = tank.Id.ToString(), ownerId, tank.PrivacySetting, json });
    }

    /// <summary>Takes every fish out of the tank.</summary>
    private void LetGoOfAll(Guid tankId) => LetGoOfAllBut(tankId, []);

    /// <summary>
    /// Takes out of the tank the fish that are no longer in it. Those that stay are left in place, as taking them out only
    /// to put them back would write each of them and its place in the indexes twice.
    /// </summary>
    private void LetGoOfAllBut(Guid tankId, IEnumerable<FishRecord> staying) => _db.Execute(
        """
        UPDATE fish SET aquariumId = NULL, looseSince = @NowMillis
        WHERE aquariumId = @id AND id NOT IN (SELECT value FROM json_each(@staying))
        """,
        new { id = tankId.ToString(), _context.NowMillis, staying = Wire.Write(staying.Select(fish => fish.Id.ToString())) });

    /// <summary>
    /// Forgets the fish that have swum in none of the player's tanks for longest, beyond the number that a player keeps:
    /// each fish sold to the shop, released or stored leaves its row loose, and a game that sends new fish each time
    /// would leave as many as it likes.
    /// </summary>
    /// <remarks>
    /// The count reads only the index of loose fish, so the trim, whose deletions answer to the market's rules, runs only
    /// once there is something to trim.
    /// </remarks>
    private void TrimLoose(string ownerId)
    {
        var kept = _context.Settings.Limits.LooseFishKept;
        if (_db.First<int>("SELECT COUNT(*) FROM fish WHERE ownerId = @ownerId AND aquariumId IS NULL", new { ownerId }) <= kept)
            return;

        _db.Execute(
            """
            DELETE FROM fish WHERE id IN (
                SELECT id FROM fish WHERE ownerId = @ownerId AND aquariumId IS NULL
                ORDER BY looseSince DESC, rowid DESC LIMIT -1 OFFSET @kept)
            """,
            new { ownerId, kept });
    }

    /// <summary>A file from before loose fish were counted gains their column, and its loose fish count as the oldest.</summary>
    private void AddLooseSince()
    {
        if (_db.First<int>("SELECT COUNT(*) FROM pragma_table_info('fish') WHERE name = 'looseSince'") == 0)
            _db.Execute("ALTER TABLE fish ADD COLUMN looseSince INTEGER");
        _db.Execute("CREATE INDEX IF NOT EXISTS looseFishByOwner ON fish (ownerId, looseSince) WHERE aquariumId IS NULL");
    }

    private List<Guid> IdsOf(string ownerId) =>
        _db.All<string>("SELECT id FROM aquariums WHERE ownerId = @ownerId", new { ownerId }).ConvertAll(Guid.Parse);

    private static object Key(Guid id) => new { id = id.ToString() };
}
