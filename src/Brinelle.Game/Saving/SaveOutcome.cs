namespace Brinelle.Game.Saving;

/// <summary>What the store found of the player's save when it opened it, or what a look at one file finds.</summary>
public enum SaveOutcome
{
    /// <summary>The save, or one of its copies, reads whole.</summary>
    Read,

    /// <summary>There was no save at all: the store started a new one.</summary>
    Absent,

    /// <summary>
    /// A save was there but neither it nor any copy reads. The unreadable files are kept aside and the store started a
    /// new save beside them.
    /// </summary>
    Damaged,

    /// <summary>A newer version of the game wrote the save. The store leaves it as it is and writes nothing.</summary>
    Newer,
}
