namespace Brinelle.Server.Aquariums;

/// <summary>
/// Reads the tanks of a reply one at a time, beside the line of writes, each once the reply holds room for it: a player's
/// many large tanks, asked for by many at once, never lie whole in memory, nor keep the players' saves waiting.
/// </summary>
public sealed class TankPieces(Database db, AquariumStore tanks, ReplyHold room, CancellationToken cancellation)
{
    /// <returns>Null when the tank is no longer open to visitors.</returns>
    /// <exception cref="Refusal">No room came in time.</exception>
    public async Task<StoredTank?> NextAsync(Guid id)
    {
        if (await db.ReadAsync(() => tanks.ShownBytes(id)) is not { } bytes)
            return null;

        // Beside the tank, what the reply's writer and the rest of its text take.
        await room.HoldPieceAsync(bytes + ReplySize.Usual, cancellation);
        return await db.ReadAsync(() => tanks.OpenStored(id));
    }
}
