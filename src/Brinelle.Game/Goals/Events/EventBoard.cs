namespace Brinelle.Game.Goals;

/// <summary>
/// The rules of an event's board of quests: under which keys a year's run of the event is saved, the seed that its draws
/// come from, and which quests fill the empty places.
/// </summary>
public static class EventBoard
{
    private const string KeyPrefix = "SpecialEventProgress_";

    /// <summary>With the year in it, so that an event that comes back starts afresh; the schedule's start comes first.</summary>
    public static string SaveKeyPrefix(string? eventName, DateTime scheduledStart, DateTime? ownStart)
    {
        var start = scheduledStart != DateTime.MinValue ? scheduledStart : ownStart ?? DateTime.MinValue;
        return $"{KeyPrefix}{eventName}_{start.Year}";
    }

    /// <summary>A seed from the clock's ticks. Zero stands for "no seed yet", so it is never given.</summary>
    public static int SeedFrom(long ticks) => unchecked((int)ticks) is not 0 and var seed ? seed : 1;

    /// <summary>
    /// The quests that fill the board up to its size: kinds not on it yet, in an order that the dice decide. Null when
    /// the board is full or cannot be drawn for; empty when it has room but every kind is on it already.
    /// </summary>
    public static List<QuestType>? Fill(IReadOnlyList<QuestType> pool, IReadOnlyList<QuestType> onBoard, int size,
        IRandom? random)
    {
        var missing = size - onBoard.Count;
        if (missing <= 0 || pool.Count == 0 || random is null)
            return null;

        return [.. pool.Except(onBoard).OrderBy(_ => random.Next(0, int.MaxValue)).Take(missing)];
    }
}
