namespace Brinelle.Game.Shopping;

/// <summary>
/// When a shop section restocks: every so many hours counted from local midnight, with a saved schedule kept unless the
/// clock has gone back past it; which rotation a window shows; and how its pages turn.
/// </summary>
public static class ShopSchedule
{
    private const int WindowMixer = 397;

    /// <summary>The end of the window that holds the moment: midnight and a whole number of periods.</summary>
    public static DateTime NextRestock(DateTime now, float hours)
    {
        var periodsPassed = (int)(now.TimeOfDay.TotalHours / hours);
        return now.Date.AddHours((periodsPassed + 1) * hours);
    }

    /// <summary>
    /// What becomes of the saved next restock: nothing saved, or one more than a period ahead (the clock went back, or the
    /// period was shortened), is scheduled anew; any other is kept. A section without a period keeps what it has.
    /// </summary>
    public static SavedRestock Judge(DateTime saved, DateTime now, float hours)
    {
        if (saved == DateTime.MinValue)
            return SavedRestock.Missing;

        return hours <= 0f || saved <= now.AddHours(hours) ? SavedRestock.Kept : SavedRestock.TooFarAhead;
    }

    /// <summary>Drawn from the section's name and the start of its window, so it is the same on every run and device.</summary>
    public static int RotationSeed(string? sectionName, DateTime nextRestock, float hours)
    {
        var windowStart = nextRestock.Ticks - TimeSpan.FromHours(hours).Ticks;
        var nameHash = sectionName is null ? 0 : StableHash.Of(sectionName);
        return unchecked(nameHash ^ (((int)windowStart ^ (int)(windowStart >> 32)) * WindowMixer));
    }

    /// <summary>The page after a turn forward (+1) or back (-1), wrapping round at both ends.</summary>
    public static int TurnedPage(int page, int step, int pages) => (pages + page + step) % pages;
}

/// <summary>What a section's saved next restock is worth when the section loads.</summary>
public enum SavedRestock
{
    /// <summary>Nothing was saved: the section is scheduled for the first time.</summary>
    Missing,

    /// <summary>The saved time stands.</summary>
    Kept,

    /// <summary>More than a period ahead: the schedule is made anew, with a warning.</summary>
    TooFarAhead,
}
