namespace Brinelle.Server.Reactions;

/// <summary>Reactions on their way to a tank's owner, and the featured tank that they elect.</summary>
public sealed class ReactionStore
{
    private const long HourMillis = 60 * 60 * 1000;
    private const long VotingMillis = 24 * HourMillis;
    private const long ReactionBytes = 160;

    private readonly ServerContext _context;
    private readonly Database _db;
    private readonly AquariumStore _aquariums;
    private readonly ShellLedger _shells;

    public ReactionStore(ServerContext context, AquariumStore aquariums, ShellLedger shells)
    {
        _context = context;
        _db = context.Database;
        _aquariums = aquariums;
        _shells = shells;
        _db.Execute("""
            CREATE TABLE IF NOT EXISTS reactions (
                aquariumId TEXT NOT NULL REFERENCES aquariums ON DELETE CASCADE, leftAt INTEGER NOT NULL,
                delivered INTEGER NOT NULL, json TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS reactionsByAquarium ON reactions (aquariumId);
            CREATE TABLE IF NOT EXISTS featuredHours (hour INTEGER PRIMARY KEY, aquariumId TEXT NOT NULL);
            """);

        // A reaction is paid for when it is first handed over, and delivered once the owner's game has saved it.
        if (_db.First<int>("SELECT COUNT(*) FROM pragma_table_info('reactions') WHERE name = 'handed'") == 0)
            _db.Execute("ALTER TABLE reactions ADD COLUMN handed INTEGER NOT NULL DEFAULT 0");
    }

    private Economy Economy => _context.Settings.Economy;

    /// <remarks>The game shows a refusal's text through its translation table, so these are text keys.</remarks>
    public void Leave(string senderId, Reaction reaction)
    {
        Refusal.UnlessWellFormed(reaction.IsWellFormed());
        var ownerId = _aquariums.OwnerIfOpen(reaction.AquariumId) ?? throw Refusal.NotFound("server_error_reaction_no_aquarium");
        if (ownerId == senderId)
            throw Refusal.BadRequest("server_error_reaction_own_aquarium");
        if (_shells.TakeAllowance(senderId, "reactions", 1, Economy.ReactionDailyLimit) == 0)
            throw Refusal.BadRequest("server_error_reaction_limit");

        _db.Execute(
            "INSERT INTO reactions (aquariumId, leftAt, delivered, json) VALUES (@id, @NowMillis, 0, @json)",
            new { id = reaction.AquariumId.ToString(), _context.NowMillis, json = Wire.Write(reaction) });
        if (reaction.PaysShells())
            _shells.Credit(senderId, Economy.ReactionShellsGiven);
    }

    /// <summary>Hands a tank's new reactions to its owner, once, and pays for those that no call has handed over yet.</summary>
    public List<Reaction> Consume(string ownerId, Guid aquariumId)
    {
        _aquariums.RefuseIfAnothers(ownerId, aquariumId);
        var id = aquariumId.ToString();
        PayForNewlyHanded(ownerId, id);
        return _db
            .All<string>(
                "UPDATE reactions SET delivered = 1, handed = 1 WHERE aquariumId = @id AND NOT delivered RETURNING json",
                new { id })
            .ConvertAll(Wire.Read<Reaction>);
    }

    private sealed record HandedRow
    {
        public long Id { get; init; }
        public required string Json { get; init; }
    }

    /// <summary>
    /// Hands a tank's reactions to its owner, each paid for once, and again at every call until <see cref="Received"/>
    /// says that the owner's save holds them: a game that stops before it hears the answer asks again at its next start.
    /// </summary>
    public List<HeldReaction> Hand(string ownerId, Guid aquariumId)
    {
        _aquariums.RefuseIfAnothers(ownerId, aquariumId);
        var id = aquariumId.ToString();
        PayForNewlyHanded(ownerId, id);
        return _db
            .All<HandedRow>(
                "SELECT rowid AS Id, json AS Json FROM reactions WHERE aquariumId = @id AND NOT delivered", new { id })
            .ConvertAll(row =>
            {
                var reaction = Wire.Read<Reaction>(row.Json);
                return new HeldReaction(row.Id, reaction.AquariumId, reaction.Type, reaction.XScreenPos, reaction.YScreenPos);
            });
    }

    /// <summary>
    /// Pays the owner for the tank's reactions that are handed over for the first time. The mark of payment is on the
    /// reaction itself, so it is paid once whichever route hands it over, and however often: an older game that takes
    /// its reactions once may play beside a newer one that is handed them until its save holds them.
    /// </summary>
    private void PayForNewlyHanded(string ownerId, string aquariumId)
    {
        var paying = _db
            .All<string>(
                "UPDATE reactions SET handed = 1 WHERE aquariumId = @aquariumId AND NOT delivered AND NOT handed RETURNING json",
                new { aquariumId })
            .Count(json => Wire.Read<Reaction>(json).PaysShells());
        _shells.Credit(ownerId, paying * Economy.ReactionShellsReceived);
    }

    /// <summary>
    /// What a tank's reactions still to deliver come to as the game reads them, held before they are read: senders without
    /// end may leave them on one tank. Each is a type and two numbers, with its id where it is handed.
    /// </summary>
    public long WaitingBytes(Guid aquariumId) => ReactionBytes * _db.First<long>(
        "SELECT COUNT(*) FROM reactions WHERE aquariumId = @id AND NOT delivered", new { id = aquariumId.ToString() });

    /// <summary>The owner's save holds these reactions, which are then handed over no more.</summary>
    public void Received(string ownerId, IReadOnlyCollection<long> ids) => _db.Execute(
        """
        UPDATE reactions SET delivered = 1 WHERE rowid IN (SELECT value FROM json_each(@ids))
            AND aquariumId IN (SELECT id FROM aquariums WHERE ownerId = @ownerId)
        """,
        new { ownerId, ids = Wire.Write(ids) });

    /// <summary>
    /// The stocked open tank with the most reactions in the day before this hour; equals take turns by the hour. The
    /// choice holds for the whole hour, as the game counts down to its change, unless the tank is closed or emptied.
    /// </summary>
    public Guid? Featured()
    {
        var hour = _context.NowMillis / HourMillis;
        var chosen = _db.First<string>(
            """
            SELECT aquariumId FROM featuredHours f WHERE hour = @hour
                AND EXISTS (SELECT 1 FROM openAquariums WHERE id = f.aquariumId)
                AND EXISTS (SELECT 1 FROM fish WHERE aquariumId = f.aquariumId)
            """,
            new { hour });
        if (chosen != null)
            return Guid.Parse(chosen);

        var elected = Elect(hour);
        _db.Execute("DELETE FROM featuredHours WHERE hour < @hour", new { hour });
        if (elected is { } id)
            _db.Execute("INSERT OR REPLACE INTO featuredHours VALUES (@hour, @id)", new { hour, id = id.ToString() });
        return elected;
    }

    private Guid? Elect(long hour)
    {
        var leaders = _db.All<string>(
            """
            WITH votes AS (
                SELECT id,
                    (SELECT COUNT(*) FROM reactions WHERE aquariumId = a.id AND leftAt >= @from AND leftAt < @until) AS total
                FROM openAquariums a WHERE EXISTS (SELECT 1 FROM fish WHERE aquariumId = a.id))
            SELECT id FROM votes WHERE total = (SELECT MAX(total) FROM votes) ORDER BY id
            """,
            new { from = hour * HourMillis - VotingMillis, until = hour * HourMillis });
        return leaders.Count == 0 ? null : Guid.Parse(leaders[(int)(hour % leaders.Count)]);
    }
}
