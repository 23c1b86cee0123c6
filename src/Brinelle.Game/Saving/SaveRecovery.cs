namespace Brinelle.Game.Saving;

/// <summary>
/// Which copy of a player's save the store opens at start-up, and what becomes of the others: the live file when it
/// reads, else what an interrupted flush left, then the backup, then the rolling copies, newest first. Nothing here
/// touches the disk: the store looks at each file when asked and does what the answer says.
/// </summary>
public static class SaveRecovery
{
    /// <summary>Where a copy comes from, in the order in which copies are tried.</summary>
    public enum CopyKind
    {
        Live,
        Swap,
        Previous,
        Backup,
        Rolling,
    }

    /// <summary>What to do with one copy, or, at the end, with none.</summary>
    public enum Action
    {
        /// <summary>The live file reads and is opened as it is.</summary>
        Open,

        /// <summary>The copy reads and takes the live file's place.</summary>
        Restore,

        /// <summary>The backup does not read; the next backup pass would write over it, so it is kept aside first.</summary>
        SetAside,

        /// <summary>Nothing reads, and there were files: a new save starts beside the damaged ones.</summary>
        StartBesideDamage,

        /// <summary>There was no save at all: a new one starts.</summary>
        StartAfresh,
    }

    /// <summary>What to do with the swap file that a flush left when it was cut short.</summary>
    public enum SwapStep
    {
        /// <summary>There is none.</summary>
        None,

        /// <summary>It does not read: it is deleted.</summary>
        Discard,

        /// <summary>It is newer than the live file, or there is no live file: it is copied over it.</summary>
        TakeOver,

        /// <summary>The live file is at least as new. The swap goes once the live file reads, and waits as a copy else.</summary>
        Keep,
    }

    /// <summary>What to do with a save found under another player's name, such as one made before the id was known.</summary>
    public enum OrphanStep
    {
        /// <summary>The player has a save of their own, or there is no other save to take.</summary>
        Leave,

        /// <summary>The other save does not read, and is left where it is.</summary>
        SkipUnreadable,

        /// <summary>The other save becomes the player's.</summary>
        Adopt,
    }

    /// <summary>The order in which the kinds of copies are tried.</summary>
    public static IReadOnlyList<CopyKind> Order { get; } =
        [CopyKind.Live, CopyKind.Swap, CopyKind.Previous, CopyKind.Backup, CopyKind.Rolling];

    /// <summary>
    /// The steps of the opening, one for each copy looked at, ending at the first copy that reads. The copies of each
    /// kind are asked for only when every kind before has been tried, so the store looks at no file that it needs not.
    /// </summary>
    public static IEnumerable<RecoveryStep> Steps(Func<CopyKind, IEnumerable<SaveCopy>> copiesOf, bool hadFiles)
    {
        foreach (var copy in Order.SelectMany(copiesOf))
        {
            if (copy.Outcome == SaveOutcome.Read)
            {
                yield return new(copy.Kind == CopyKind.Live ? Action.Open : Action.Restore, copy);
                yield break;
            }

            if (copy.Kind == CopyKind.Backup && copy.Outcome != SaveOutcome.Absent)
                yield return new(Action.SetAside, copy);
        }

        yield return new(hadFiles ? Action.StartBesideDamage : Action.StartAfresh, null);
    }

    public static SwapStep ForSwap(SaveOutcome swap, bool liveExists, DateTime swapWrittenUtc, DateTime liveWrittenUtc)
    {
        if (swap == SaveOutcome.Absent)
            return SwapStep.None;

        if (swap != SaveOutcome.Read)
            return SwapStep.Discard;

        return !liveExists || swapWrittenUtc > liveWrittenUtc ? SwapStep.TakeOver : SwapStep.Keep;
    }

    /// <param name="ownSaveFound">The live file is there, or a copy of it reads.</param>
    /// <param name="candidate">The save that the folder points to; asked for only when the player has none.</param>
    /// <param name="livePath">The player's own live file.</param>
    /// <returns>What to do, and with which file.</returns>
    public static (OrphanStep Step, string? Path) ForOrphan(
        bool ownSaveFound, Func<(string Path, SaveOutcome Outcome)?> candidate, string livePath)
    {
        if (ownSaveFound || candidate() is not { } other || other.Path == livePath || other.Outcome == SaveOutcome.Absent)
            return (OrphanStep.Leave, null);

        return (other.Outcome == SaveOutcome.Read ? OrphanStep.Adopt : OrphanStep.SkipUnreadable, other.Path);
    }
}

/// <summary>One step of opening a save: what to do, and with which copy; none for the start of a new save.</summary>
public readonly record struct RecoveryStep(SaveRecovery.Action Action, SaveCopy? Copy);

/// <summary>One copy of a save as the store found it: its path, where it comes from and whether it reads.</summary>
/// <param name="File">The opened file, for a copy that reads; the store puts it in its cache.</param>
public sealed record SaveCopy(string Path, SaveRecovery.CopyKind Kind, SaveOutcome Outcome, SaveFile? File = null);
