namespace Brinelle.Server.Lobbies;

/// <summary>
/// How many lobby codes each player may still try. An unlisted lobby is kept from strangers only by its code, and the codes
/// are few enough to try them all, so trying is rationed: a handful at once, then one every few seconds. The ration
/// belongs to the account, so connecting again does not renew it.
/// </summary>
internal sealed class CodeLookups(TimeProvider clock)
{
    /// <summary>Room for a player who mistypes a code a few times, and joins with each search.</summary>
    public const int AtOnce = 20;

    public static readonly TimeSpan EachAfter = TimeSpan.FromSeconds(3);

    // Rations that have filled up again are forgotten once there are this many, so strangers cannot fill the memory.
    private const int Remembered = 10_000;

    private readonly Dictionary<string, (double Left, long At)> _rations = [];

    /// <returns>False when the player has used up their ration for now.</returns>
    public bool TryTake(string userId)
    {
        var now = clock.GetTimestamp();
        var left = AtOnce * 1.0;
        if (_rations.TryGetValue(userId, out var ration))
            left = Math.Min(AtOnce, ration.Left + (clock.GetElapsedTime(ration.At, now) / EachAfter));

        if (left < 1)
            return false;

        Forget(now);
        _rations[userId] = (left - 1, now);
        return true;
    }

    private void Forget(long now)
    {
        if (_rations.Count < Remembered)
            return;

        foreach (var (userId, ration) in _rations.ToArray())
        {
            if (ration.Left + (clock.GetElapsedTime(ration.At, now) / EachAfter) >= AtOnce)
                _rations.Remove(userId);
        }
    }
}
