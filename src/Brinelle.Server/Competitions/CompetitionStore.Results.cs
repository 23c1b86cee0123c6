/*
 * Moves competitions through their life and reports them to players. CatchUp opens the current one
 * with the sample players' tanks, then settles those past their end, which fixes ranks and mails
 * prizes; it remembers in _quiet when to look again. Describe, StateFor and Settle all take their
 * order from Standings: by likes, then by earlier arrival, until the settled flag is set, and by
 * the stored finalRank afterwards.
 */
namespace Brinelle.Server.Competitions;

public sealed partial class CompetitionStore
{
    private const int TopRows = 10;
    private const int RowsEitherSide = 2;

    /// <summary>Opens the competition that has been announced and settles those that have ended.</summary>
    public void CatchUp()
    {
        var current = Current;
        // Both conditions are needed: a new fortnight, or switching competitions on or off,
        // changes the number and ends the quiet early, even when its time is
        // DateTimeOffset.MaxValue.
        if (_quiet is { } quiet && quiet.Current == current?.Number && _context.Now < quiet.Until)
            return;

        // TryOpen succeeds only for the call that inserts the row, so the samples are entered
        // once. A competition already past its end is not opened at all.
        if (current is not null && _context.Now < current.EndsAt && TryOpen(current))
            EnterSamples(current);

        // Read after the opening, so that a competition opened just now counts towards the next
        // due time. Earlier ones left unsettled are caught up too, even while competitions are
        // disabled.
        var unsettled = _db.All<int>("SELECT number FROM competitions WHERE NOT settled").ConvertAll(
            number => new Competition(number));
        foreach (var competition in unsettled.Where(competition => competition.EndsAt <= _context.Now))
            Settle(competition);

        // A competition ends 11 days after its announcement, so on day 3 the quiet lasts until day
        // 11. From then to day 14 no end lies ahead and MaxValue stands, until the next number
        // breaks it.
        var ends = unsettled.Select(competition => competition.EndsAt).Append(current?.EndsAt ?? DateTimeOffset.MaxValue);
        _quiet = (current?.Number, ends.Where(end => end > _context.Now).DefaultIfEmpty(DateTimeOffset.MaxValue).Min());
    }

    /// <summary>The current competition as the game's configuration carries it, or null when there is none.</summary>
    public object? Describe(string baseAddress)
    {
        if (Current is not { } competition)
            return null;

        // Goes by the clock, not by the stored flag that Standings reads.
        var settled = competition.EndsAt <= _context.Now;
        return new
        {
            id = competition.Id,
            name = competition.Theme.Name,
            description = competition.Theme.Description,
            artKey = competition.Theme.ArtKey,
            artUrl = BannerFile(competition.Theme.ArtKey) == null ? "" : $"{baseAddress}/banners/{competition.Theme.ArtKey}.png",
            startsAtEpochMillis = competition.StartsAt.ToUnixTimeMilliseconds(),
            endsAtEpochMillis = competition.EndsAt.ToUnixTimeMilliseconds(),
            resultsVisibleUntilEpochMillis = competition.ResultsVisibleUntil.ToUnixTimeMilliseconds(),
            minLevel = Rules.MinLevel,
            dailyLikeLimit = Rules.DailyLikeLimit,
            minClientVersion = _context.Settings.MinimumVersion,
            phase = competition.PhaseAt(_context.Now),
            winnerUsername = settled ? Standings(competition).FirstOrDefault()?.Username : null,
            settled,
        };
    }

    /// <summary>The current competition with its standings, as one player sees it.</summary>
    public object StateFor(string playerId, string baseAddress)
    {
        if (Current is not { } competition)
            return new { };

        var standings = Standings(competition);
        // Null for a player without an entry and for one banned while it runs; both get zeros
        // below and entered = false.
        var mine = standings.Find(entry => entry.PlayerId == playerId);
        return new
        {
            competition = Describe(baseAddress),
            me = new
            {
                entered = mine != null,
                aquariumId = mine?.AquariumId,
                likeCount = mine?.LikeCount ?? 0,
                rank = mine?.Rank ?? 0,
                finalRank = competition.EndsAt <= _context.Now ? mine?.Rank ?? 0 : 0,
                likesGivenToday = LikesGivenToday(playerId),
                likesRemainingToday = LikesRemaining(playerId),
            },
            leaderboard = Leaderboard(standings, mine),
            rewardTiers = Rules.RewardTiers,
        };
    }

    /// <summary>The operator's own banner for a theme, which the game shows in place of the one it ships with.</summary>
    public string? BannerFile(string artKey)
    {
        // Only keys from the rotation go on to become part of a file path, since the key can come
        // straight from a request's address.
        if (Theme.Rotation.All(theme => theme.ArtKey != artKey))
            return null;

        var path = Path.Combine(_context.Options.DataFolder, "banners", artKey + ".png");
        return File.Exists(path) ? path : null;
    }

    private object Leaderboard(List<Entry> standings, Entry? mine)
    {
        object Row(Entry entry) => new { entry.Rank, entry.Username, entry.LikeCount, isMe = entry == mine };

        // Someone ranked 12th sees ranks 10 to 14 around them, and 10th also in the top list.
        // Without an entry, aroundMe is empty.
        return new
        {
            top = standings.Take(TopRows).Select(Row),
            aroundMe = standings.Where(entry => mine != null && Math.Abs(entry.Rank - mine.Rank) <= RowsEitherSide).Select(Row),
            entrantCount = standings.Count,
            updatedAtEpochMillis = _context.NowMillis,
        };
    }

    /// <remarks>Banned players drop out while it runs; once it is settled the ranks stand.</remarks>
    private List<Entry> Standings(Competition competition) => _db.All<Entry>(
        """
        WITH counted AS (
            SELECT e.rowid AS arrival, e.*, username,
                (SELECT COUNT(*) FROM likes WHERE competition = e.competition AND aquariumId = e.aquariumId) AS likeCount
            FROM entries e JOIN players p ON p.id = e.playerId JOIN competitions c ON c.number = e.competition
            WHERE competition = @Number AND IIF(settled, finalRank IS NOT NULL, playerId NOT IN (SELECT playerId FROM bans)))
        SELECT playerId, username, aquariumId, likeCount, ROW_NUMBER() OVER (ORDER BY finalRank, likeCount DESC, arrival) AS rank
        FROM counted ORDER BY rank
        """,
        new { competition.Number });

    private bool TryOpen(Competition competition) =>
        _db.Execute("INSERT OR IGNORE INTO competitions VALUES (@Number, 0)", new { competition.Number }) > 0;

    private void EnterSamples(Competition competition)
    {
        foreach (var playerId in SampleKeeper.PlayerIds(_db))
        {
            // Goes past the level and open-tank checks that Enter makes; a sample player with
            // nothing to visit is skipped.
            if (_features.Visits.To(playerId) is { } visit)
                TryAddEntry(competition, playerId, visit.MainAquariumId);
        }
    }

    private void Settle(Competition competition)
    {
        // The standings are a finished list before the first update, so writing ranks cannot
        // reorder the loop. Banned players are absent and keep a null finalRank, which leaves them
        // out for good.
        foreach (var entry in Standings(competition))
        {
            _db.Execute(
                "UPDATE entries SET finalRank = @Rank WHERE competition = @Number AND playerId = @PlayerId",
                new { competition.Number, entry.PlayerId, entry.Rank });
            // With the default tiers, rank 2 gets 150 shells and rank 101 gets 0, hence no mail.
            if (Rules.PrizeFor(entry.Rank) is > 0 and var shells)
                _features.Inbox.Send(entry.PlayerId, PrizeMail(competition, entry.Rank, shells));
        }

        // Comes last because Standings switches to finalRank once this is set: set before the
        // loop, it would find no ranked entries and nobody would get a prize.
        _db.Execute("UPDATE competitions SET settled = 1 WHERE number = @Number", new { competition.Number });
    }

    // The game keeps what stands before the colon and translates the rest.
    private static Mail PrizeMail(Competition competition, int rank, int shells) =>
        new(Mail.CompetitionPrize, $"{competition.Theme.Name.En}: you came #{rank}!", [new(RewardKind.Shells, shells)])
        {
            CompetitionRank = rank,
        };
}
