namespace Brinelle.Server.Aquariums;

public sealed partial class AquariumStore
{
    public List<Guid> OpenIdsOf(string ownerId) => _db
        .All<string>("SELECT id FROM openAquariums WHERE ownerId = @ownerId", new { ownerId })
        .ConvertAll(Guid.Parse);

    /// <summary>
    /// What an open tank comes to as the game reads it, from the lengths of its rows, without reading them out; null when
    /// the tank is no longer open.
    /// </summary>
    public long? ShownBytes(Guid id) => _db.First<long?>(
        """
        SELECT length(CAST(json AS BLOB))
            + (SELECT IFNULL(SUM(length(CAST(json AS BLOB)) + 1), 0) FROM fish WHERE aquariumId = a.id)
            + (SELECT IFNULL(SUM(length(CAST(json AS BLOB)) + 1), 0) FROM decorations WHERE aquariumId = a.id)
        FROM openAquariums a WHERE id = @id
        """,
        Key(id));

    /// <summary>An open tank as it is stored, or null when it is no longer open.</summary>
    public StoredTank? OpenStored(Guid id)
    {
        var json = _db.First<string>("SELECT json FROM openAquariums WHERE id = @id", Key(id));
        return json == null
            ? null
            : new StoredTank(
                json,
                _db.All<string>("SELECT json FROM fish WHERE aquariumId = @id", Key(id)),
                _db.All<string>("SELECT json FROM decorations WHERE aquariumId = @id", Key(id)));
    }
}
