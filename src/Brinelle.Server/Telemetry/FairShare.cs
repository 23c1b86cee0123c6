namespace Brinelle.Server.Telemetry;

/// <summary>
/// How many events each account may keep when the store must shrink: as many as the quietest ones hold, and an equal
/// share of what is left for those that hold more, so that the accounts that send the most give up the most.
/// </summary>
public static class FairShare
{
    /// <returns>
    /// The most events that each account may keep for all of them to fit in <paramref name="room"/>; at least the
    /// largest count when they fit already, and 0 when there are more accounts than room.
    /// </returns>
    public static int Level(IEnumerable<int> counts, int room)
    {
        var ascending = counts.Order().ToList();
        var left = (long)room;
        for (var index = 0; index < ascending.Count; index++)
        {
            var accounts = ascending.Count - index;
            if ((long)ascending[index] * accounts > left)
                return (int)(left / accounts);

            left -= ascending[index];
        }

        return ascending.Count == 0 ? room : ascending[^1];
    }
}
