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
    public Visit? To(string? hostId)
    {
        if (hostId == null || _players.Find(hostId) is not { } host)
            return null;

        var tanks = _aquariums.OpenOf(hostId);
        var main = tanks.Find(tank => tank.Id.ToString() == host.MainAquariumId) ?? tanks.FirstOrDefault();
        return main == null ? null : new Visit(hostId, host.Username, tanks, main.Id);
    }

    /// <summary>
    /// A host chosen by <paramref name="pick"/>, which is told whom this kind of visit went to last: the game's
    /// "another" should bring another, while there is one.
    /// </summary>
    public Visit? ToRandom(string visitorId, string kind, Func<string?, string?> pick)
    {
        var last = _db.First<string>(
            "SELECT hostId FROM lastHosts WHERE visitorId = @visitorId AND kind = @kind", new { visitorId, kind });
        if (pick(last) is not { } hostId)
            return null;

        _db.Execute("INSERT OR REPLACE INTO lastHosts VALUES (@visitorId, @kind, @hostId)", new { visitorId, kind, hostId });
        return To(hostId);
    }
}
