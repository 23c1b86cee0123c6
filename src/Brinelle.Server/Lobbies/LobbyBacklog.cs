namespace Brinelle.Server.Lobbies;

/// <summary>
/// What all the lobbies' players have yet to read, together. Each may fall behind by a fair amount on their own, but once
/// the whole is spent, whoever is then told something while holding more than a small share is dropped, so that many slow
/// readers cannot add up to more than the server can hold.
/// </summary>
/// <param name="keeper">Hears of what was read or left unread, to give back what a flood of it took.</param>
internal sealed class LobbyBacklog(Func<long> limitBytes, MemoryKeeper? keeper = null)
{
    /// <summary>Roomy for a player who reads: a few lists of the largest lobbies, or a moment of a busy trip.</summary>
    public const int ShareBytes = 2 * 1024 * 1024;

    private long _bytes;

    public long Bytes => Interlocked.Read(ref _bytes);

    /// <returns>False when a visitor who now holds <paramref name="visitorBytes"/> is to be dropped.</returns>
    public bool TryAdd(long bytes, long visitorBytes) =>
        Interlocked.Add(ref _bytes, bytes) <= limitBytes() || visitorBytes <= ShareBytes;

    public void Remove(long bytes)
    {
        Interlocked.Add(ref _bytes, -bytes);
        keeper?.Passed(bytes);
    }
}
