namespace Brinelle.Server.Visits;

/// <summary>Puts together what a visitor is shown, and where a random visit goes.</summary>
public sealed class VisitGuide
{
    private readonly Database _db;
    private readonly PlayerStore _players;
    private readonly AquariumStore _aquariums;

    public VisitGuide(Database db, PlayerStore players, AquariumStore aquariums)
    {
        (_db, _players, _aquariums) = (db, players, aquariums);
        _db.Execute("""
            CREATE TABLE IF NOT EXISTS lastHosts (
                visitorId TEXT NOT NULL, kind TEXT NOT NULL, hostId TEXT NOT NULL, PRIMARY KEY (visitorId, kind));
            """);
    }

    /// <returns>Null when there is no such player, or nothing of theirs is open to visitors.</returns>
    /// <remarks>The tanks are read as the reply is written, beside the line of writes.</remarks>
    public VisitReply? To(string? hostId)
    {
        if (hostId == null || _players.Find(hostId) is not { } host)
            return null;

        var ids = _aquariums.OpenIdsOf(hostId);
        if (ids.Count == 0)
            return null;
        var main = ids.Contains(Guid.TryParse(host.MainAquariumId, out var chosen) ? chosen : Guid.Empty) ? chosen : ids[0];
        return new VisitReply(_db, _aquariums, hostId, host.Username, ids, main);
    }

    /// <summary>
    /// A host chosen by <paramref name="pick"/>, which is told whom this kind of visit went to last: the game's
    /// "another" should bring another, while there is one.
    /// </summary>
    public VisitReply? ToRandom(string visitorId, string kind, Func<string?, string?> pick)
    {
        var last = _db.First<string>(
            "SELECT hostId FROM lastHosts WHERE visitorId = @visitorId AND kind = @kind", new { visitorId, kind });
        if (pick(last) is not { } hostId)
            return null;

        _db.Execute("INSERT OR REPLACE INTO lastHosts VALUES (@visitorId, @kind, @hostId)", new { visitorId, kind, hostId });
        return To(hostId);
    }
}
