/*
 * Keeps the fish and decorations of tanks as separate rows, so that one piece can change without
 * the whole tank being sent. Writes first call Claim, which creates a placeholder for an unknown
 * tank, and end with a check on the tank's size; removals only refuse another player's tank. A
 * fish taken out keeps its row, with no tank and a looseSince time, because that row records its
 * owner; TrimLoose limits how many such rows stay. A decoration's row is simply deleted.
 */
namespace Brinelle.Server.Aquariums;

public sealed partial class AquariumStore
{
    /// <summary>The player's fish with this id, when it swims in one of their tanks.</summary>
    public FishRecord? FishInTankOf(string ownerId, Guid fishId)
    {
        var json = _db.First<string>(
            "SELECT json FROM fish WHERE id = @id AND ownerId = @ownerId AND aquariumId IS NOT NULL",
            new { id = fishId.ToString(), ownerId });
        return json == null ? null : Wire.Read<FishRecord>(json);
    }

    public string? OwnerOfFish(Guid fishId) => _db.First<string>("SELECT ownerId FROM fish WHERE id = @id", Key(fishId));

    /// <summary>
    /// The checks on the record come before Claim, so a malformed fish does not create a
    /// placeholder tank.
    /// </summary>
    public void PutFish(string ownerId, Guid aquariumId, FishRecord fish)
    {
        Refusal.UnlessWellFormed(fish.IsWellFormed());
        ShownText.RequireName(fish.GivenName, mayBeEmpty: true);
        Claim(ownerId, aquariumId);
        if (!TryWriteFish(ownerId, aquariumId, fish))
            throw Refusal.Forbidden();
        RefuseIfOverfull("fish", aquariumId);
    }

    public void RemoveFish(string ownerId, Guid aquariumId, Guid fishId)
    {
        RefuseIfAnothers(ownerId, aquariumId);
        // The tank must match too, so a removal that arrives after the fish has moved elsewhere
        // changes nothing.
        _db.Execute(
            "UPDATE fish SET aquariumId = NULL, looseSince = @NowMillis WHERE id = @id AND aquariumId = @tank",
            new { id = fishId.ToString(), tank = aquariumId.ToString(), _context.NowMillis });
        TrimLoose(ownerId);
    }

    public void MoveFish(string ownerId, Guid fishId, Guid fromAquariumId, Guid toAquariumId)
    {
        RefuseIfAnothers(ownerId, fromAquariumId);
        // A fish without a row passes this check, and the update below then touches nothing,
        // though the target tank has been claimed by then.
        if (OwnerOfFish(fishId) is { } owner && owner != ownerId)
            throw Refusal.Forbidden();

        Claim(ownerId, toAquariumId);
        _db.Execute(
            "UPDATE fish SET aquariumId = @tank, looseSince = NULL WHERE id = @id",
            new { id = fishId.ToString(), tank = toAquariumId.ToString() });
        RefuseIfOverfull("fish", toAquariumId);
    }

    /// <summary>Takes a fish out of its tank and gives it to another player, whose game then says where it goes.</summary>
    public void HandOver(Guid fishId, string newOwnerId)
    {
        // Once ownerId has changed, FishWrite no longer matches for the seller, so a late write
        // from their game cannot take the fish back.
        _db.Execute(
            "UPDATE fish SET ownerId = @newOwnerId, aquariumId = NULL, looseSince = @NowMillis WHERE id = @id",
            new { id = fishId.ToString(), newOwnerId, _context.NowMillis });
        TrimLoose(newOwnerId);
    }

    public void PutDecoration(string ownerId, Guid aquariumId, DecorationRecord decoration)
    {
        Refusal.UnlessWellFormed(decoration.IsWellFormed());
        Claim(ownerId, aquariumId);
        WriteDecoration(ownerId, aquariumId, decoration);
        RefuseIfOverfull("decorations", aquariumId);
    }

    public void RemoveDecoration(string ownerId, Guid aquariumId, Guid decorationId)
    {
        RefuseIfAnothers(ownerId, aquariumId);
        // Nothing refers back to a decoration as to a fish's owner, so no loose row is kept.
        _db.Execute(
            "DELETE FROM decorations WHERE id = @id AND aquariumId = @tank",
            new { id = decorationId.ToString(), tank = aquariumId.ToString() });
    }

    /// <summary>
    /// The final WHERE looks at the stored row: when the fish is another player's, nothing changes
    /// and the count of rows is 0, which TryWriteFish reports as false. A fish put back into a tank
    /// loses its looseSince.
    /// </summary>
    private const string FishWrite = """
        INSERT INTO fish (id, ownerId, aquariumId, json) VALUES (@id, @ownerId, @tank, @json)
        ON CONFLICT DO UPDATE SET aquariumId = @tank, json = @json, looseSince = NULL WHERE ownerId = @ownerId
        """;

    /// <summary>
    /// The key is owner and id together, so two players may hold the same decoration id, and
    /// writing it for another tank of the same owner moves it there.
    /// </summary>
    private const string DecorationWrite = "INSERT OR REPLACE INTO decorations VALUES (@ownerId, @id, @tank, @json)";

    /// <summary>
    /// A tank that is written a piece at a time holds no more than a whole one may: otherwise fish or decorations sent one
    /// by one would fill it without end.
    /// </summary>
    private void RefuseIfOverfull(string contents, Guid aquariumId)
    {
        // A parameter cannot stand for a table, so the name goes into the text; callers pass only
        // the literals "fish" and "decorations". They count after writing: replacing a fish in a
        // tank of 1000 passes, and a 1001st is refused.
        var count = _db.First<int>($"SELECT COUNT(*) FROM {contents} WHERE aquariumId = @id", Key(aquariumId));
        if (count > AquariumRecord.MaxContents)
            throw Refusal.TooLarge();
    }

    /// <returns>False when the fish is another player's.</returns>
    private bool TryWriteFish(string ownerId, Guid aquariumId, FishRecord fish) =>
        0 < _db.Execute(FishWrite, FishRow(ownerId, aquariumId, fish));

    /// <summary>Writes a tankful with one statement, made once. Another player's fish among them is left as it is.</summary>
    private void WriteFish(string ownerId, Guid aquariumId, IEnumerable<FishRecord> fish) =>
        _db.Execute(FishWrite, fish.Select(one => FishRow(ownerId, aquariumId, one)));

    private void WriteDecoration(string ownerId, Guid aquariumId, DecorationRecord decoration) =>
        _db.Execute(DecorationWrite, DecorationRow(ownerId, aquariumId, decoration));

    private void WriteDecorations(string ownerId, Guid aquariumId, IEnumerable<DecorationRecord> decorations) =>
        _db.Execute(DecorationWrite, decorations.Select(one => DecorationRow(ownerId, aquariumId, one)));

    /// <summary>
    /// The property names must match the @ parameters in FishWrite.
    /// </summary>
    private static object FishRow(string ownerId, Guid aquariumId, FishRecord fish) =>
        new { id = fish.Id.ToString(), ownerId, tank = aquariumId.ToString(), json = Wire.Write(fish) };

    private static object DecorationRow(string ownerId, Guid aquariumId, DecorationRecord decoration) =>
        new { ownerId, id = decoration.Id.ToString(), tank = aquariumId.ToString(), json = Wire.Write(decoration) };
}
