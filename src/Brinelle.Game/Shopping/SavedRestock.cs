namespace Brinelle.Game.Shopping;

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
