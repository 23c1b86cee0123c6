namespace Brinelle.Server.Competitions;

/// <summary>Runs the competitions of the calendar: entries, likes, and the prizes at the end.</summary>
public sealed partial class CompetitionStore
{
    private static readonly TimeZoneInfo LikeResetZone = TimeZoneInfo.TryFindSystemTimeZoneById("Europe/Berlin", out var zone)
        ? zone
        : TimeZoneInfo.CreateCustomTimeZone("CET", TimeSpan.FromHours(1), "CET", "CET");

    private readonly Features _features;
    private readonly ServerContext _context;
    private readonly Database _db;

    /// <summary>
    /// Until then nothing falls due while the same competition is current, so every call need not ask the database. Each
    /// competition is opened once and settled once; a call that failed before this was noted simply looks again.
    /// </summary>
    private (int? Current, DateTimeOffset Until)? _quiet;

    public CompetitionStore(Features features)
    {
        _features = features;
        _context = features.Context;
        _db = _context.Database;

        // Likes belong to the tank they were given to, so a swapped-in tank starts from its own count.
        _db.Execute("""
            CREATE TABLE IF NOT EXISTS competitions (number INTEGER PRIMARY KEY, settled INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS entries (
                competition INTEGER NOT NULL, playerId TEXT NOT NULL, aquariumId TEXT NOT NULL, finalRank INTEGER,
                PRIMARY KEY (competition, playerId));
            CREATE TABLE IF NOT EXISTS likes (
                competition INTEGER NOT NULL, aquariumId TEXT NOT NULL, giverId TEXT NOT NULL, day INTEGER NOT NULL,
                PRIMARY KEY (competition, aquariumId, giverId));
            CREATE INDEX IF NOT EXISTS likesByGiver ON likes (giverId, day);
            CREATE TABLE IF NOT EXISTS lastShown (
                competition INTEGER NOT NULL, visitorId TEXT NOT NULL, entrantId TEXT NOT NULL,
                PRIMARY KEY (competition, visitorId));
            """);
    }

    public Competition? Current => Rules.Enabled ? Competition.At(_context.Now) : null;

    private CompetitionRules Rules => _context.Settings.Competitions;

    /// <summary>The competition with this id, when it is open to visits and likes.</summary>
    public Competition Open(string id) => Current is { } current && current.Id == id && current.IsOpenAt(_context.Now)
        ? current
        : throw Refusal.BadRequest("server_error_competition_not_active");

    /// <summary>The competition with this id, when it has not ended: the game offers to enter from the announcement on.</summary>
    public Competition TakingEntries(string id) =>
        Current is { } current && current.Id == id && _context.Now < current.StartsAt ? current : Open(id);

    public void Enter(Competition competition, string playerId, Guid aquariumId)
    {
        RequireEligible(playerId, aquariumId);
        if (!TryAddEntry(competition, playerId, aquariumId))
            throw Refusal.Conflict("server_error_competition_already_entered");
    }

    public void Swap(Competition competition, string playerId, Guid aquariumId)
    {
        RequireEligible(playerId, aquariumId);
        var changed = _db.Execute(
            "UPDATE entries SET aquariumId = @tank WHERE competition = @Number AND playerId = @playerId",
            new { competition.Number, playerId, tank = aquariumId.ToString() });
        if (changed == 0)
            throw Refusal.NotFound("server_error_competition_entry_unavailable");
    }

    /// <summary>Shows some entry that the visitor has not liked yet.</summary>
    /// <remarks>The entry shown last comes again only when no other is left, or Next would seem to do nothing.</remarks>
    public EntryVisit VisitRandom(Competition competition, string visitorId)
    {
        var entrantId = _db.First<string>(
            """
            SELECT playerId FROM entries e JOIN openAquariums a ON a.id = e.aquariumId AND a.ownerId = e.playerId
            WHERE competition = @Number AND playerId <> @visitorId
                AND aquariumId NOT IN (SELECT aquariumId FROM likes WHERE competition = @Number AND giverId = @visitorId)
            ORDER BY playerId IN (
                SELECT entrantId FROM lastShown WHERE competition = @Number AND visitorId = @visitorId), random()
            LIMIT 1
            """,
            new { competition.Number, visitorId }) ?? throw Refusal.NotFound("server_error_competition_pool_exhausted");
        _db.Execute(
            "INSERT OR REPLACE INTO lastShown VALUES (@Number, @visitorId, @entrantId)",
            new { competition.Number, visitorId, entrantId });
        return Visit(competition, visitorId, entrantId);
    }

    /// <remarks>The entry's tank is read as the reply is written, beside the line of writes.</remarks>
    public EntryVisit Visit(Competition competition, string visitorId, string entrantId)
    {
        var entry = EntryOnShow(competition, entrantId);
        return new EntryVisit(_features, entry, HasLiked(competition, visitorId, entry), LikesRemaining(visitorId));
    }

    public object Like(Competition competition, string giverId, string entrantId)
    {
        var entry = EntryOnShow(competition, entrantId);
        if (entrantId == giverId)
            throw Refusal.BadRequest("server_error_competition_entry_unavailable");
        if (HasLiked(competition, giverId, entry))
            throw Refusal.Conflict("server_error_competition_already_liked");
        if (LikesRemaining(giverId) == 0)
            throw Refusal.BadRequest("server_error_competition_budget_spent");

        _db.Execute(
            "INSERT INTO likes VALUES (@Number, @AquariumId, @giverId, @day)",
            new { competition.Number, entry.AquariumId, giverId, day = LikeDay(giverId) });
        _features.Shells.Credit(giverId, Rules.ShellsForALike);
        return new
        {
            likesRemainingToday = LikesRemaining(giverId),
            targetLikeCount = entry.LikeCount + 1,
            shellsGranted = Rules.ShellsForALike,
        };
    }

    private void RequireEligible(string playerId, Guid aquariumId)
    {
        _features.Aquariums.RefuseIfAnothers(playerId, aquariumId);
        if (_features.Aquariums.OwnerIfOpen(aquariumId) == null)
            throw Refusal.BadRequest("server_error_competition_not_public");
        if (_features.Players.Get(playerId).Xp < Rules.MinXp())
            throw Refusal.BadRequest("server_error_competition_below_level");
    }

    private bool TryAddEntry(Competition competition, string playerId, Guid aquariumId) => 0 < _db.Execute(
        "INSERT OR IGNORE INTO entries VALUES (@Number, @playerId, @tank, NULL)",
        new { competition.Number, playerId, tank = aquariumId.ToString() });

    private Entry EntryOnShow(Competition competition, string entrantId)
    {
        var entry = Standings(competition).Find(entry => entry.PlayerId == entrantId);
        return entry != null && _features.Aquariums.OwnerIfOpen(Guid.Parse(entry.AquariumId)) == entrantId
            ? entry
            : throw Refusal.NotFound("server_error_competition_entry_unavailable");
    }

    private bool HasLiked(Competition competition, string giverId, Entry entry) => _db.First<bool>(
        "SELECT 1 FROM likes WHERE competition = @Number AND aquariumId = @AquariumId AND giverId = @giverId",
        new { competition.Number, entry.AquariumId, giverId });

    private int LikesGivenToday(string giverId) => _db.First<int>(
        "SELECT COUNT(*) FROM likes WHERE giverId = @giverId AND day = @day", new { giverId, day = LikeDay(giverId) });

    /// <summary>
    /// The day that a giver's likes count in: today, or the latest day that they liked on when the clock has gone back
    /// since, so that turning it back gives no second day's likes.
    /// </summary>
    private long LikeDay(string giverId) => _db.First<long>(
        "SELECT MAX(@today, COALESCE(MAX(day), @today)) FROM likes WHERE giverId = @giverId",
        new { giverId, today = _context.DayIn(LikeResetZone) });

    private int LikesRemaining(string giverId) => Math.Max(0, Rules.DailyLikeLimit - LikesGivenToday(giverId));
}
